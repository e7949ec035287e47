namespace Brantol.Save;

/// <summary>Turns a saved game's text into the bytes of its file and back.</summary>
public interface ISaveDataEncoder
{
    byte[] EncodeData(string text);

    /// <summary>Throws when the bytes are not something that this encoder wrote.</summary>
    string DecodeData(byte[] bytes);
}
