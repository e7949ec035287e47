using Brantol.Engine.Tweening;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Stats;

/// <summary>Opens the list of rooms and crews on either tab, and leads from it to a zone's menu.</summary>
public sealed class StatsMenuController : MenuController<StatsMenu>, IStatsMenuEventListener
{
    public void Show(bool showShowsTab)
    {
        Menu.ForceShowsTab = showShowsTab;
        ShowMenu();
    }

    public void OnSeeZoneButtonCliked(KesZoneController zone, bool showEmployeesTab) =>
        HideMenu().OnComplete(() => UiSystem.zoneMenuController.Show(zone, showEmployeesTab));

    public void OnEmployeePayButtonClicked() => Menu.RefreshShowMenu();
}
