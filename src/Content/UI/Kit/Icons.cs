namespace Brantol.Kes.Content.UI;

/// <summary>The icons that many screens use. The signs (plus, close, check, arrow, info) are white, to be tinted.</summary>
public static class Icons
{
    public static Sprite Money { get; } = new("money");
    public static Sprite Gem { get; } = new("gem");
    public static Sprite Energy { get; } = new("energy");
    public static Sprite Star { get; } = new("star");
    public static Sprite Lock { get; } = new("lock");
    public static Sprite Clock { get; } = new("clock");
    public static Sprite Camera { get; } = new("camera");
    public static Sprite Light { get; } = new("light");
    public static Sprite Desk { get; } = new("desk");
    public static Sprite Plus { get; } = new("plus");
    public static Sprite Close { get; } = new("close");
    public static Sprite Check { get; } = new("check");
    public static Sprite Info { get; } = new("info");

    /// <summary>Points right.</summary>
    public static Sprite Arrow { get; } = new("arrow");

    /// <summary>What a text's sprite tag picks from, by index or by name.</summary>
    public static IReadOnlyList<Sprite> InText { get; } = [Money, Gem, Energy, Star, Clock];
}
