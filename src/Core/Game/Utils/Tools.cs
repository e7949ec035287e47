/*
 * Converts colours between float channels and hexadecimal text, leaving alpha out of the text and
 * setting it to 1 when reading.
 */
namespace Brantol.Utils;

/// <summary>Colours to and from six hexadecimal digits, and how far apart two are.</summary>
public static class Tools
{
    public static Color HexToRGB(string hex) => Convert.FromHexString(hex) is [var red, var green, var blue]
        ? new Color(red / 255f, green / 255f, blue / 255f, 1)
        : throw new FormatException($"'{hex}' is not six hexadecimal digits.");

    public static string ColorToHex(Color color) => Convert.ToHexString([ToByte(color.R), ToByte(color.G), ToByte(color.B)]);

    public static int Distance(Color a, Color b) => Steps(a.R, b.R) + Steps(a.G, b.G) + Steps(a.B, b.B);

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    /// <summary>
    /// Truncates, so a gap below 1/255 counts as 0. Black to white gives 3 * 255 = 765.
    /// </summary>
    private static int Steps(float a, float b) => (int)(MathF.Abs(a - b) * 255);
}
