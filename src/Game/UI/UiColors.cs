namespace Brantol.Kes.Game.UI;

/// <summary>The colour library's keys for a sign or a state.</summary>
public static class UiColors
{
    public const string Green = "StatDisplayerGreen";
    public const string Red = "StatDisplayerRed";
    public const string Grey = "StatDisplayerGrey";
    public const string RealGrey = "StatDisplayerRealGrey";
    public const string Blue = "StatDisplayerBlue";
}
