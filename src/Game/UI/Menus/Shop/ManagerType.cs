namespace Brantol.Kes.Game.UI.Menus.ShopMenu;

/// <summary>How a manager's card words its reward.</summary>
public enum ManagerType
{
    OFFLINE,
    PROFITS,
    CUSTOM,
}
