using System.IO.Compression;
using System.Text;

namespace Brantol.Compression;

/// <summary>Packs a text as the Base64 of its raw DEFLATE stream.</summary>
public static class ZipWrapper
{
    // Bytes that are not UTF-8 mean the text was never packed by us, so it is handed on as it came.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string CompressString(string text)
    {
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, new ZLibCompressionOptions { CompressionLevel = 9 }))
            deflate.Write(Encoding.UTF8.GetBytes(text));

        return Convert.ToBase64String(packed.ToArray());
    }

    /// <summary>Unpacks a text. One that was never packed comes back unchanged, so plain copies can be read too.</summary>
    public static string DecompressToString(string text)
    {
        try
        {
            using var inflate = new DeflateStream(new WholeInput(Convert.FromBase64String(text)), CompressionMode.Decompress);
            using var reader = new StreamReader(inflate, StrictUtf8, detectEncodingFromByteOrderMarks: false);
            return reader.ReadToEnd();
        }
        catch (Exception exception) when (exception is FormatException or InvalidDataException or DecoderFallbackException)
        {
            return text;
        }
    }

    /// <summary>Fails when asked for more than it has: the inflater would take a cut stream for a short one.</summary>
    private sealed class WholeInput(byte[] bytes) : MemoryStream(bytes)
    {
        public override int Read(byte[] buffer, int offset, int count) =>
            Position < Length ? base.Read(buffer, offset, count) : throw new InvalidDataException("The stream is cut short.");
    }
}
