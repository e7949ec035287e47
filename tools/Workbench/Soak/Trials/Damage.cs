/*
 * Makes a damaged copy of some bytes in one of nine ways and returns it with a name for the
 * report. All choices come from the caller's random source, and the array passed in is left as it
 * was.
 */
using System.Text;

namespace Brantol.Workbench;

/// <summary>What disks and networks do to bytes.</summary>
internal static class Damage
{
    private static readonly string[] Foreign = ["{}", "[]", "null", "0", "\"\"", "{\"result\":1}", "<html>Sign in</html>"];

    /// <summary>
    /// Needs at least one byte: with an empty array the slice for the tail would start past the end
    /// and throw.
    /// </summary>
    public static (string Name, byte[] Bytes) Deal(byte[] good, Random random)
    {
        var at = random.Next(good.Length);
        // Between 1 and 512 bytes, and not past the end. With 100 bytes and a start at 90, it is 1
        // to 10.
        var length = random.Next(1, Math.Min(good.Length - at, 512) + 1);
        var (head, tail) = (good[..at], good[(at + length)..]);
        return random.Next(9) switch
        {
            0 => ("emptied", []),
            1 => ("cut", head),
            2 => ("a bit flipped", [.. head, (byte)(good[at] ^ 1 << random.Next(8)), .. good[(at + 1)..]]),
            3 => ("partly zeroed", [.. head, .. new byte[length], .. tail]),
            4 => ("partly garbled", [.. head, .. Noise(length), .. tail]),
            5 => ("a piece missing", [.. head, .. tail]),
            6 => ("run on", [.. good, .. Noise(length)]),
            7 => ("noise", Noise(good.Length)),
            _ => ("foreign", Encoding.UTF8.GetBytes(Foreign[random.Next(Foreign.Length)])),
        };

        byte[] Noise(int count)
        {
            var noise = new byte[count];
            random.NextBytes(noise);
            return noise;
        }
    }
}
