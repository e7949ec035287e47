/*
 * Each preset builds a fresh value on access, and In returns a recoloured copy, so varying a style
 * leaves the presets alone. Line copies the style into a label and lets it shrink to
 * Theme.SmallestText, which leaves Tag no room to shrink.
 */
namespace Brantol.Kes.Content.UI;

/// <summary>A size, weight and colour of text. Vary one with <see cref="In"/> or <c>with</c>.</summary>
public readonly record struct TextStyle(float Size, bool IsBold, Color Color)
{
    public static TextStyle Display => new(72, true, Theme.Ink);
    public static TextStyle Title => new(48, true, Color.White);
    public static TextStyle Figure => new(40, true, Theme.Ink);
    public static TextStyle Heading => new(34, true, Theme.Ink);
    public static TextStyle Action => new(34, true, Color.White);
    public static TextStyle Body => new(30, false, Theme.Ink);
    public static TextStyle Strong => new(28, true, Theme.Ink);
    public static TextStyle Caption => new(28, false, Theme.Muted);
    public static TextStyle Tag => new(Theme.SmallestText, true, Color.White);

    public TextStyle In(Color color) => this with { Color = color };
}
