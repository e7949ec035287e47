namespace Brantol.Utils;

/// <summary>An authored table of colours, in which the first entry of a key counts.</summary>
public sealed class ColorLibrary : IColorLibrary
{
    public (string Key, Color Color)[] Colors { get; init; } = [];

    public Color DefaultColor { get; init; } = Color.White;

    public Color GetAssociatedColor(string key)
    {
        foreach (var entry in Colors)
        {
            if (entry.Key == key) return entry.Color;
        }

        return DefaultColor;
    }
}
