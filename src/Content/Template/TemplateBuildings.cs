/*
 * Builds the building menu inside a container and returns it for the caller to show. Build opens a
 * hidden screen through TemplateMenus, lays a list beside a picker, a button grid and a card of
 * output lines, and hands these to the menu component. The buttons come after the menu, because
 * their clicks call its methods. From then on the labels are refreshed by successful server calls
 * and by the showing of the menu.
 */
using Brantol.Core.Server.Calls;
using Brantol.Game;
using Brantol.Kes.Content.UI;

namespace Brantol.Kes.Content.BaseTemplate;

/// <summary>Lays out the template's building screen.</summary>
internal static class TemplateBuildings
{
    public static CityBuildingMenu Build(UiNode container)
    {
        var screen = TemplateMenus.Open(container, "BuildingMenu", "Buildings", 2200, 1100, out var frame);
        var sides = frame.Body.Row(padding: new Insets(0, 0, 32, 24), stretch: true).Grow();
        // The list keeps a fixed width of 800, and the panel beside it grows into whatever the
        // popup has left.
        var list = TemplateMenus.ListIn(sides.Column().Wide(800));
        var panel = sides.Column().Grow();
        var picker = panel.Picker("TemplatePicker");
        // The grid starts empty and is filled by the local Add below: eight buttons in two columns
        // make four rows.
        var buttons = panel.Grid(644, Theme.ButtonHeight, columns: 2);
        var outputs = panel.Card().AsColumn(12, Theme.Padding, Align.Center).Grow();

        var menu = screen.Add(new CityBuildingMenu
        {
            CloseButton = frame.Band.Close.Clickable(),
            BuildingsScroller = list,
            BuildingsCellViewBlueprint =
                TemplateMenus.Cell(
                    "BuildingCell", (cell, label) => cell.Add(new BuildingCellView { Text = label }).OnCellViewClick),
            TemplateIdDropdown = picker,
            ResourcesLabel = outputs.Line("", TextStyle.Strong).Named("Resources"),
            StatsLabel = outputs.Line("", TextStyle.Body).Named("Stats"),
            TimeLeftLabel = outputs.Line("", TextStyle.Body).Named("TimeLeft"),
            ResultLabel = outputs.Line("", TextStyle.Strong).Named("Result"),
        });

        // The order of these calls is the order of the buttons in the grid, so a new button
        // belongs where it should appear.
        Add("CreateButton", "Create", Theme.Buy, menu.OnCreateButtonClick);
        Add("CreateInstantlyButton", "Create at once", Theme.Gems, menu.OnCreateInstantlyButtonClick);
        Add("BuildButton", "Upgrade", Theme.Buy, menu.OnBuildButtonClick);
        Add("BuildInstantlyButton", "Upgrade at once", Theme.Gems, menu.OnBuildInstantlyButtonClick);
        Add("CancelButton", "Cancel", Theme.Alert, menu.OnCancelButtonClick);
        Add("FinishButton", "Finish at once", Theme.Gems, menu.OnFinishBuildInstantlyButtonClick);
        Add("CollectButton", "Collect", Theme.Buy, menu.OnCollectResourcesButtonClick);
        Add("BoostButton", "Boost", Theme.Gems, menu.OnBoostProductionButtonClick);

        // Collected amounts and free workers arrive only with the server's reply.
        screen.Add(new BusListener<OnCallBaseOk>(_ =>
        {
            // The reply itself is ignored; the menu reads its figures anew, so any successful call
            // will do, whichever button caused it.
            menu.RefreshResources();
            menu.RefreshStats();
        }));
        // A BusListener on a switched-off screen is unsubscribed and misses replies, so the
        // resources are read again at each showing.
        menu.onShow += _ => menu.RefreshResources();
        return menu;

        void Add(string name, string text, Color color, Action handler) =>
            buttons.TextButton(name, text, color).Clickable().Clicked += handler;
    }
}
