using System.Globalization;

namespace brantol.sheets;

/// <summary>Reads numbers from cell texts. An empty cell has no number; any other text must be one.</summary>
internal static class Cells
{
    public static int? Integer(string text) => Number<int>(text, NumberStyles.Integer);

    public static double? Float(string text) => Number<double>(text, NumberStyles.Float);

    private static T? Number<T>(string text, NumberStyles style) where T : struct, System.Numerics.INumber<T>
    {
        if (string.IsNullOrWhiteSpace(text)) return null;

        return T.TryParse(text, style, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new SheetFeedException($"The cell \"{text}\" is not a number of the kind that its column holds.");
    }
}
