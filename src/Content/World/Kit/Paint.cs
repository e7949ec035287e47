/*
 * Holds the palette that the city, room and prop code imports with a static using, so that a
 * material keeps its colour wherever it is drawn. A changed value shows in everything that names
 * it, but not where the same number is written out.
 */
namespace Brantol.Kes.Content.World;

/// <summary>The colours of materials that look the same in every room and city.</summary>
public static class Paint
{
    public static readonly Color White = Color.Hex(0xfbf8f4);
    public static readonly Color Plaster = Color.Hex(0xe9e2dc);
    public static readonly Color Steel = Color.Hex(0xb9c2d6);
    public static readonly Color Grey = Color.Hex(0x858ba1);
    public static readonly Color Charcoal = Color.Hex(0x33374a);
    public static readonly Color Ink = Color.Hex(0x1b1f33);
    public static readonly Color Plywood = Color.Hex(0xd9b07c);
    public static readonly Color Wood = Color.Hex(0x9a6540);
    public static readonly Color Clay = Color.Hex(0xcf7048);
    public static readonly Color Sand = Color.Hex(0xdcc8a2);
    public static readonly Color Gold = Color.Hex(0xffc93c);
    /// <summary>
    /// TinselfordRooms also writes this value as a plain number in its room colours, which do not
    /// follow a change here.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xe5484d);
    public static readonly Color Orange = Color.Hex(0xff8a3d);
    public static readonly Color Green = Color.Hex(0x2fb765);
    public static readonly Color Leaf = Color.Hex(0x45a653);
    public static readonly Color Teal = Color.Hex(0x2fc9b0);
    public static readonly Color Blue = Color.Hex(0x3f8cf5);
    public static readonly Color Navy = Color.Hex(0x24408f);
    public static readonly Color Purple = Color.Hex(0xa96bf2);
    public static readonly Color Pink = Color.Hex(0xff7cbb);
    public static readonly Color Water = Color.Hex(0x63c8f2);
    public static readonly Color Neon = Color.Hex(0x62e6ff);
    public static readonly Color Mirror = Color.Hex(0xd9f7ff);
    public static readonly Color Lamp = Color.Hex(0xfff0b3);

    /// <summary>
    /// Must stay below the colours, since static fields are set from top to bottom. Bright wraps
    /// round, so 7 gives Red again, but the index must not be negative. Reordering the list
    /// recolours the booths and fireworks.
    /// </summary>
    private static readonly Color[] Brights = [Red, Gold, Teal, Blue, Pink, Orange, Purple];

    /// <summary>A run of cheerful colours, for goods on shelves and the like.</summary>
    public static Color Bright(int index) => Brights[index % Brights.Length];
}
