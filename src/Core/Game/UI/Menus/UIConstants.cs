namespace Brantol.Core.Game.UI;

/// <summary>Values that the menu stack shares with its callers.</summary>
public static class UIConstants
{
    public const Menu? NO_MENU = null;
    public const string UI_SORT_ORDER_LAYER = "UI";
}
