using Brantol.Core;
using Brantol.Core.Game.Sales;
using Brantol.Core.Game.UI;
using Brantol.Engine.Input;
using Brantol.Game.UI.Menus;

namespace Brantol.Game.UI;

/// <summary>The example's menus. It starts with the navigation menu open, and the 1 key brings that back.</summary>
public sealed class ExampleUISystem : UISystem
{
    public required ExampleNavigationMenu NavigationMenu { get; init; }

    public required ExampleGachaMenu GachaMenu { get; init; }

    public required ExampleSalesMenu SalesMenu { get; init; }

    public void ShowNavigationMenu() => ShowMenu(NavigationMenu);

    public void ShowGachaMenu() => ShowMenu(GachaMenu);

    public void ShowSalesMenu() => ShowMenu(SalesMenu);

    protected override void InitializeInternal()
    {
        NavigationMenu.Initialize();
        GachaMenu.Initialize();
        SalesMenu.Initialize();

        // Both animations begin on a later update, after the base class has initialised and hidden the main menu.
        MainMenu.HideInstantly();
        ShowMainMenu();
        NavigationMenu.HideInstantly();
        ShowNavigationMenu();
    }

    protected override void TickInternal(float deltaTime)
    {
        if (Keyboard.WentDown(Key.Digit1)) ShowNavigationMenu();
    }
}
