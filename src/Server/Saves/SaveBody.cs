using System.IO.Compression;
using System.Text;

namespace Kestrafen.Server.Saves;

/// <summary>
/// A cloud save as the game sends it: the Base64 of a raw DEFLATE stream of UTF-8 text. Anything else would be stored and
/// served back to a game that cannot read it, so it is refused before it can replace a good copy.
/// </summary>
internal static class SaveBody
{
    /// <summary>How much text one save may unpack to, so that a small body cannot make the server inflate without end.</summary>
    public const int MaxTextLength = 64 << 20;

    public static bool IsReadable(string body)
    {
        var packed = new byte[body.Length / 4 * 3];
        if (!Convert.TryFromBase64String(body, packed, out var length)) return false;

        try
        {
            using var inflate = new DeflateStream(new WholeInput(packed, length), CompressionMode.Decompress);
            using var text = new StreamReader(inflate, new UTF8Encoding(false, throwOnInvalidBytes: true), false);
            var buffer = new char[16 << 10];
            for (long read = 0, step; (step = text.Read(buffer)) > 0;)
                if ((read += step) > MaxTextLength) return false;

            return true;
        }
        catch (Exception exception) when (exception is InvalidDataException or DecoderFallbackException)
        {
            return false;
        }
    }

    /// <summary>Fails when asked for more than it has: the inflater would take a cut stream for a short one.</summary>
    private sealed class WholeInput(byte[] bytes, int length) : MemoryStream(bytes, 0, length)
    {
        public override int Read(byte[] buffer, int offset, int count) =>
            Position < Length ? base.Read(buffer, offset, count) : throw new InvalidDataException("The stream is cut short.");

        public override int Read(Span<byte> buffer) =>
            Position < Length ? base.Read(buffer) : throw new InvalidDataException("The stream is cut short.");
    }
}
