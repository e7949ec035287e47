namespace Brantol.Save;

/// <summary>How the local save file is encoded.</summary>
public enum eSaveEncodeType
{
    PLAIN,
    AESEncryption,
}
