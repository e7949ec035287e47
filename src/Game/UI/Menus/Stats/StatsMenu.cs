/*
 * Runs two tabs as one menu: it passes set-up, refresh, ticks and disposal on to both, while
 * Switch keeps just one of them visible. Each opening picks the tab from ForceShowsTab and then
 * refreshes both, so that the hidden tab is up to date when the player turns to it. An alert on
 * the shows button tells of strikes among the assigned employees.
 */
using Brantol.Kes.Modules.Employees;

namespace Brantol.Kes.Game.UI.Menus.Stats;

/// <summary>Lists the studio's rooms on one tab and the crews of its shows on the other.</summary>
public sealed class StatsMenu : KesMenu
{
    private const int ZonesTab = 0;
    private const int ShowsTab = 1;

    [Inject] private readonly EmployeesSystem _employeesSystem = null!;

    public required BackgroundParallax Background { get; init; }
    public required KesTabButtonsGroup TabButtonsGroup { get; init; }
    public required KesTabButton ZonesTabButton { get; init; }
    public required KesTabButton ShowsTabButton { get; init; }
    public required StatsMenuZoneSubMenu ZoneSubMenu { get; init; }
    public required StatsMenuShowSubMenu ShowSubMenu { get; init; }

    /// <summary>
    /// Read in PreShow, so it has to be set before the menu is shown, as StatsMenuController does
    /// on each Show.
    /// </summary>
    public bool ForceShowsTab { get; set; }

    public void ShowZonesContainer() => Switch(ZonesTab, ZoneSubMenu, ShowSubMenu);

    public void ShowShowsContainer() => Switch(ShowsTab, ShowSubMenu, ZoneSubMenu);

    public void Refresh()
    {
        ZoneSubMenu.Refresh();
        RefreshShowMenu();
    }

    /// <summary>
    /// Enough after a payment, which concerns the crews and not the rooms. The alert is checked
    /// too, since the last strike may just have ended.
    /// </summary>
    public void RefreshShowMenu()
    {
        CheckAlerts();
        ShowSubMenu.Refresh();
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        ZoneSubMenu.Initialize();
        ShowSubMenu.Initialize();
        TabButtonsGroup.Initialize();
        // Leaves one tab shown and the other hidden from the start; PreShow chooses again at each
        // opening.
        ShowZonesContainer();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        TabButtonsGroup.Dispose();
        ZoneSubMenu.Dispose();
        ShowSubMenu.Dispose();
    }

    protected override void SubscribeToEventsInternal()
    {
        ZonesTabButton.onClick += ShowZonesContainer;
        ShowsTabButton.onClick += ShowShowsContainer;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        ZonesTabButton.onClick -= ShowZonesContainer;
        ShowsTabButton.onClick -= ShowShowsContainer;
    }

    protected override void PreShow()
    {
        base.PreShow();
        if (ForceShowsTab) ShowShowsContainer();
        else ShowZonesContainer();
        // Rooms, crews and strikes may have changed while the menu was closed.
        Refresh();
    }

    protected override void TickInternal(float deltaTime)
    {
        Background.Tick(deltaTime);
        ZoneSubMenu.Tick(deltaTime);
        ShowSubMenu.Tick(deltaTime);
    }

    private void CheckAlerts()
    {
        if (_employeesSystem.AnyAssignedEmployeeOnStrike()) ShowsTabButton.SetNotificationOn();
        else ShowsTabButton.SetNotificationOff();
    }

    /// <summary>
    /// Selects the button together with the content, so that the two cannot disagree, whether the
    /// change comes from a click or from code.
    /// </summary>
    private void Switch(int tab, StatsMenuSubMenu shown, StatsMenuSubMenu hidden)
    {
        TabButtonsGroup.Select(tab);
        shown.Show();
        hidden.Hide();
    }
}
