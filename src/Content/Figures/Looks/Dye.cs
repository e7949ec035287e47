/*
 * Keeps the shared palette as named constants, grouped by use, and offers a cycling choice of
 * vivid colours through Bright. Editing a named colour that Brights also lists changes both uses
 * at once.
 */
namespace Brantol.Kes.Content.Figures;

/// <summary>The colours of skin, hair, cloth and coachwork.</summary>
public static class Dye
{
    /// <summary>
    /// Skin tones, running from light to dark.
    /// </summary>
    public static readonly Color Fair = Color.Hex(0xffdcc2);
    public static readonly Color Peach = Color.Hex(0xf6c39a);
    public static readonly Color Tan = Color.Hex(0xdda06e);
    public static readonly Color Bronze = Color.Hex(0xc48454);
    public static readonly Color Umber = Color.Hex(0x9d6540);

    /// <summary>
    /// Hair colours.
    /// </summary>
    public static readonly Color Raven = Color.Hex(0x2e2838);
    public static readonly Color Cocoa = Color.Hex(0x54332a);
    public static readonly Color Chestnut = Color.Hex(0x8a4c28);
    public static readonly Color Ginger = Color.Hex(0xe0652e);
    public static readonly Color Blond = Color.Hex(0xf2c14e);
    public static readonly Color Silver = Color.Hex(0xd5d8e4);

    /// <summary>
    /// Cloth and coachwork, neutrals and muted shades first, then the vivid ones that Brights draws
    /// on.
    /// </summary>
    public static readonly Color White = Color.Hex(0xfcfaf6);
    public static readonly Color Slate = Color.Hex(0x737c99);
    public static readonly Color Black = Color.Hex(0x2b2f45);
    public static readonly Color Denim = Color.Hex(0x3b5590);
    public static readonly Color Navy = Color.Hex(0x2a3f86);
    public static readonly Color Khaki = Color.Hex(0xd3b47c);
    public static readonly Color Wine = Color.Hex(0xa32a52);
    public static readonly Color Red = Color.Hex(0xee4b4f);
    public static readonly Color Orange = Color.Hex(0xff8a33);
    public static readonly Color Yellow = Color.Hex(0xffcd3c);
    public static readonly Color Green = Color.Hex(0x45bd62);
    public static readonly Color Teal = Color.Hex(0x22bfae);
    public static readonly Color Sky = Color.Hex(0x7fd0fa);
    public static readonly Color Blue = Color.Hex(0x3f86f2);
    public static readonly Color Purple = Color.Hex(0x9560ea);
    public static readonly Color Pink = Color.Hex(0xff80b8);

    /// <summary>
    /// Must stay below the colours it lists, since static fields are set in textual order and it
    /// would otherwise copy unset values. Bright wraps round its nine entries, so index 9 gives Red
    /// again and Sky neighbours Red too. The index must not be negative, as its remainder would
    /// fall outside the array. Reordering changes the colour that each index yields.
    /// </summary>
    private static readonly Color[] Brights = [Red, Teal, Yellow, Blue, Pink, Green, Purple, Orange, Sky];

    /// <summary>A run of cheerful colours in which neighbours contrast.</summary>
    public static Color Bright(int index) => Brights[index % Brights.Length];
}
