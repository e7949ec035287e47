using System.Text;

namespace Brantol.Save;

/// <summary>UTF-8 without a byte-order mark.</summary>
public sealed class PlainDataEncoder : ISaveDataEncoder
{
    // The file has no checksum, so bytes that are not UTF-8 are the first sign of damage.
    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public byte[] EncodeData(string text) => Encoding.UTF8.GetBytes(text);

    public string DecodeData(byte[] bytes) => Strict.GetString(bytes);
}
