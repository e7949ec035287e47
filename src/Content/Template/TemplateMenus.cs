/*
 * Builds the canvas content of the template: a top bar, a container of popup screens and the UI
 * system that shows them. Build makes the navigation screen first, then the other menus, and wires
 * the links once the UI system exists. Open, ListIn and Cell are the shared pieces from which this
 * class and its sibling builders make their screens. The returned record carries the UI system and
 * the menus, which TemplateScene initializes on entry and disposes of on exit.
 */
using Brantol.Core.Game.Sales;
using Brantol.Core.Game.UI;
using Brantol.Game;
using Brantol.Game.UI;
using Brantol.Game.UI.Menus;
using Brantol.Kes.Content.UI;
using Brantol.Pools;
using Game.Scripts.UI.Menus;

namespace Brantol.Kes.Content.BaseTemplate;

/// <summary>The template's menus. They are for developers, so their texts are not translated.</summary>
internal sealed record TemplateMenus(ExampleUISystem Ui, Menu[] All)
{
    // The menu system lifts the top bar and grows the menus by this much on a screen without a notch.
    private const float Notch = 80;

    public static TemplateMenus Build(UiNode canvas)
    {
        var main = canvas.ScreenRoot("MainMenu");
        var bar = main.Panel(Theme.Bar, radius: 0).Named("TopBar").Between(Anchor.TopLeft, Anchor.TopRight);
        (bar.Rect.Pivot, bar.Rect.SizeDelta) = (Anchor.Top, new Vector2(0, 110 + Notch));
        // The bar is 110 + 80 = 190 high, and its upper 80 are padding. Its texts therefore keep
        // to the lower 110 and stay on screen when the menu system lifts the bar.
        bar.AsRow(padding: new Insets(44, Notch, 44, 0)).Line("Base-game template", TextStyle.Title).Grow();
        bar.Line("Press 1 for the menu. Hold the pointer still for the debug editor.", TextStyle.Body.In(Theme.MutedOnDark));

        var container = canvas.Box("Menus").Between(Anchor.Left, Anchor.Right);
        // Only the navigation popup is opened here, since Link needs its body; its menu component
        // follows below, when the buttons that it takes can be made.
        var navigation = Open(container, "NavigationMenu", "Examples", 760, 0, out var links);
        var buildings = TemplateBuildings.Build(container);
        var inventory = TemplateInventory.Build(container);
        var levels = Levels(container);
        // These three links are made before the Gacha and Sales links in the initializer below, so
        // they come first in the popup.
        var (toBuildings, toInventory, toLevels) = (Link("Buildings"), Link("Inventory"), Link("Levels"));

        var ui = canvas.Add(new ExampleUISystem
        {
            UiContainer = canvas,
            MenusContainer = container,
            TopBarRect = bar.Rect,
            MainMenu = main.Add<ExampleMainMenu>(),
            NavigationMenu = navigation.Add(new ExampleNavigationMenu
            {
                CloseButton = links.Band.Close.Clickable(),
                GachaButton = Link("Gacha"),
                SalesButton = Link("Sales"),
            }),
            GachaMenu = TemplatePrizes.Build(container),
            SalesMenu = Sales(container),
        });

        // The handlers capture the UI system and so can be attached only after it is built. The
        // Gacha and Sales buttons get no handler here, as they are handed to the navigation menu.
        toBuildings.Clicked += () => ui.ShowMenu(buildings);
        toInventory.Clicked += () => ui.ShowMenu(inventory);
        toLevels.Clicked += () => ui.ShowMenu(levels);
        // TemplateScene opens and closes menus by this array. A menu left out of it would be
        // neither initialized on entry nor hidden and disposed of on exit.
        return new TemplateMenus(ui, [ui.NavigationMenu, ui.GachaMenu, ui.SalesMenu, buildings, inventory, levels]);

        // The name serves as both the text and the stem of the node's name: "Gacha" gives a button
        // GachaButton that reads Gacha.
        Button Link(string name) => links.Body.TextButton($"{name}Button", name).Clickable();
    }

    /// <summary>A screen that is switched off, with a popup on it.</summary>
    public static UiNode Open(UiNode container, string name, string title, float width, float height, out FrameLook frame)
    {
        // The screen comes back without a menu component. The caller adds one and takes the close
        // button and the body from the frame.
        var screen = container.ScreenRoot(name).Hidden();
        frame = screen.Popup(title, width, height);
        return screen;
    }

    public static RecyclingList ListIn(UiNode parent)
    {
        var view = parent.ScrollArea();
        return view.Rect.Add(new RecyclingList { View = view, Spacing = 12 });
    }

    /// <summary>A row of a recycling list: one wide button, clear of the scroll bar.</summary>
    public static Blueprint Cell(string name, Func<UiNode, Label, Action> furnish) => new(name, () =>
    {
        // This body runs for each row that the blueprint makes, so no two rows share a node or a
        // label.
        var cell = new UiNode(name);
        var card = cell.Card("CellButton").Fill(new Insets(32, 0)).AsRow(padding: Theme.Padding);
        // The furnish callback is called right away, once per row: it puts its view on the cell,
        // gives it the label, and returns the action that becomes the click handler.
        card.Rect.Add<Button>().Clicked += furnish(cell, card.Line("", TextStyle.Heading).Grow());
        return cell;
    });

    private static LevelMenu Levels(UiNode container)
    {
        var screen = Open(container, "LevelMenu", "Levels", 900, 1100, out var frame);
        return screen.Add(new LevelMenu
        {
            CloseButton = frame.Band.Close.Clickable(),
            Scroller = ListIn(frame.Body),
            CellViewBlueprint = Cell("LevelCell", (cell, label) => cell.Add(new LevelCellView { Text = label }).OnCellViewClick),
        });
    }

    /// <summary>
    /// The buttons of the sales menu come from a pool on the same screen, whose idle objects have a
    /// box of their own, apart from the scrolled content.
    /// </summary>
    private static ExampleSalesMenu Sales(UiNode container)
    {
        var screen = Open(container, "SalesMenu", "Offers", 900, 900, out var frame);
        return screen.Add(new ExampleSalesMenu
        {
            CloseButton = frame.Band.Close.Clickable(),
            SalesContainer = frame.Body.ScrollList().Content,
            SaleButtonPool =
                screen.Add(new ObjectPool { Blueprint = new("SaleButton", SaleButton), PooledParent = screen.Box("Pool") }),
        });
    }

    private static Node SaleButton()
    {
        var node = new UiNode("SaleButton").High(Theme.ButtonHeight).AsRow(justify: Align.Center);
        // One sprite serves as both the starting background and NormalSprite, so a new button
        // already shows its normal face.
        var normal = Face(Theme.Selected);
        var sale = node.Add(new SaleButton
        {
            BackgroundImage = node.Add(new Image { Sprite = normal }),
            Label = node.Line("", TextStyle.Action),
            NormalSprite = normal,
            SuccessSprite = Face(Theme.Buy),
            ErrorSprite = Face(Theme.Alert),
        });
        // The click needs the SaleButton's method, so the button component is added after it.
        node.Add<Button>().Clicked += sale.OnClick;
        return node;

        static PanelSprite Face(Color color) => new(Theme.ButtonRadius) { Fill = color };
    }
}
