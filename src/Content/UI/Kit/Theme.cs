namespace Brantol.Kes.Content.UI;

/// <summary>The colours and measures that all screens share. Measures are canvas units, two to a pixel at 1280x720.</summary>
public static class Theme
{
    /// <summary>From the window's edges to what holds them.</summary>
    public const float Margin = 28;

    public const float Padding = 24;
    public const float Gap = 20;
    public const float SheetWidth = 832;
    public const float PanelRadius = 36;
    public const float CardRadius = 28;
    public const float ButtonRadius = 24;
    public const float ButtonHeight = 104;

    /// <summary>No text is set, or shrinks, below this.</summary>
    public const float SmallestText = 26;

    public static Color Ink => Color.Hex(0x222a4d);
    public static Color Muted => Color.Hex(0x646e94);
    public static Color Bar => Color.Hex(0x1c2340);
    public static Color Panel => Color.Hex(0xf3f5fb);
    public static Color Card => Color.White;
    public static Color Band => Color.Hex(0x2d3c6e);
    public static Color Selected => Color.Hex(0x5b8def);
    public static Color Buy => Color.Hex(0x2fb765);
    public static Color Progress => Color.Hex(0xffc93c);
    public static Color Alert => Color.Hex(0xe5484d);
    public static Color Gems => Color.Hex(0xc04bff);
    public static Color Disabled => Color.Hex(0xb4bbcf);

    /// <summary>The empty part of a bar, and a tab that is not selected.</summary>
    public static Color Track => Color.Hex(0xdfe4f2);

    public static Color Tile => Color.Hex(0xe8ecf9);
    public static Color Dimmer => Color.Hex(0x10152b, 0.6f);

    /// <summary>A gain, written on a light ground.</summary>
    public static Color Gain => Color.Hex(0x1f9d53);

    public static Color GainOnDark => Color.Hex(0xa4ecbc);

    /// <summary>Money going out, such as wages, written on a dark ground. On a light one it is <see cref="Alert"/>.</summary>
    public static Color LossOnDark => Color.Hex(0xffb3b5);
    public static Color MutedOnDark => Color.Hex(0xcdd6f5);
}
