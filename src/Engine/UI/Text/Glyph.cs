using Brantol.Engine.Rendering;

namespace Brantol.Engine.UI;

/// <summary>A character of a text, or a picture set among the characters.</summary>
public readonly record struct Glyph(char Character, float Size, bool IsBold, Color? Color, Sprite? Sprite)
{
    /// <summary>The height of a capital, as a share of the font size. Lines are centred on their capitals.</summary>
    public const float CapHeight = 0.727f;

    /// <summary>The side of a picture in a text, as a share of the font size.</summary>
    public const float SpriteSize = 1.2f;

    /// <summary>Where the pen stands on the baseline, from the label's top-left corner, y up.</summary>
    public Vector2 Origin { get; init; }

    public float Advance { get; init; }
}
