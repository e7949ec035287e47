/*
 * Spreads zone events to the interface, the economy, path finding, shows, statistics and saving. A
 * finished build runs the longest chain: shared figures are refreshed first, then main zones and
 * child zones take separate steps, then the listeners are told, and the save comes last. A tap
 * opens the zone menu, the build menu or the shop, depending on whether the zone is built and
 * whether its record names a required manager. Finished builds and taps are ignored for zones that
 * are not a KesZoneController.
 */
using Brantol.Kes.Game.Analytics;
using Brantol.Kes.Game.Currency;
using Brantol.Kes.Game.Events.Primary;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.PathFinding;
using Brantol.Kes.Modules.Resources;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Statistics;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Game.Zones;

/// <summary>The game's reactions to a zone being tapped, starting to build and reaching a level.</summary>
public sealed class KesZonesEventsListenerProxy : IZonesEventsListenerProxy
{
    [Inject] private readonly KesUISystem _uiSystem = null!;
    [Inject] private readonly KesCurrencyBalanceService _balanceService = null!;
    [Inject] private readonly IGameplayStatisticsService _statistics = null!;
    [Inject] private readonly KesAnalyticsController _analytics = null!;
    [Inject] private readonly EnergyService _energyService = null!;
    [Inject] private readonly IPathFindingSystem _pathFinding = null!;
    [Inject] private readonly IGameplayEventsListener _gameplayEvents = null!;
    [Inject] private readonly ShowsSystem _showsSystem = null!;
    [Inject] private readonly ISaveService _saveService = null!;
    [Inject] private readonly KesZonesService _zonesService = null!;
    [Inject] private readonly ICitySystem _citySystem = null!;
    [Inject] private readonly RotatingEventsService _rotatingEvents = null!;

    public void OnZoneBuildStarted(ZoneController zone)
    {
        RefreshBalanceAndEnergy();
        // Only a zone without a parent refreshes the buildable zones here; starting to build a
        // child leaves them alone.
        if (zone.Hierarchy.ParentZone is null) _zonesService.RefreshBuildableZones();
    }

    public void OnZoneBuildFinished(ZoneController zone)
    {
        if (zone is not KesZoneController built) return;

        RefreshBalanceAndEnergy();
        _uiSystem.KesHeader.RefreshShare();
        // If a telephone desk has visualLevels 1, 10 and 25, reaching level 10 rebuilds the paths
        // and reaching level 11 does not. Zones of other kinds rebuild them at every level.
        if (MayHaveChangedShape(built)) _pathFinding.Rebuild();
        _showsSystem.RefreshAlertsOnAllShows();

        // Main zones update the menus and the buildable zones, while child zones make sure of
        // their vehicle. With no city loaded, the vehicle step is skipped.
        if (built.ParentZone is null) OnMainZoneBuilt(built);
        else _citySystem.CurrentLoadedCity?.Vehicles.EnsureVehicle(built);

        _gameplayEvents.OnZoneBuilt(built);
        _statistics.OnZoneLevelUp(built);
        _analytics.OnZoneBuilt(built);
        _rotatingEvents.RefreshEnabler();
        // Saving stays last so that the changes made by the calls above can be part of the save.
        _saveService.Save();
    }

    public void OnZoneClicked(ZoneController? zone)
    {
        if (zone is not KesZoneController clicked) return;

        // The required manager matters only while the zone is unbuilt, because a built zone goes
        // to its own menu whatever its record says.
        if (clicked.IsBuilt) OpenZoneMenu(clicked);
        else if (string.IsNullOrEmpty(clicked.Model.Template.requiredManager)) _uiSystem.buildMenuController.Show(clicked);
        else OpenManagerShop();
    }

    // Telephone desks have hundreds of levels and only a few looks.
    private static bool MayHaveChangedShape(KesZoneController zone) =>
        zone is not PhoneZoneController || zone.Model.Template.visualLevels.Contains(zone.Model.Level);

    private void RefreshBalanceAndEnergy()
    {
        _balanceService.RefreshBalance();
        _energyService.RefreshData();
    }

    private void OnMainZoneBuilt(KesZoneController zone)
    {
        _uiSystem.KesMainMenu.AddBuiltAlert(zone);
        // The header prefers the first show that is both built and on schedule, and falls back to
        // the next show when there is none.
        var current = _showsSystem.FindFirst(show => show.IsBuilt && show.IsOnSchedule);
        _uiSystem.KesHeader.SetShow(current ?? _showsSystem.GetNextShow());
        _zonesService.RefreshBuildableZones();
    }

    private void OpenZoneMenu(KesZoneController zone)
    {
        // A zone without children has nothing to list, so the tap ends in a warning and no menu
        // opens.
        if (zone.Hierarchy.Children is []) Log.Warning($"Zone {zone.Model.Id} has no children, so no need to show the menu.");
        else _uiSystem.zoneMenuController.Show(zone, false);
    }

    private void OpenManagerShop()
    {
        Log.Warning("TODO! - KesZonesEventsListenerProxy.OnZoneClicked => open manager shop!");
        var shop = _uiSystem.shopMenuController;
        shop.ShowMenu();
        if (_citySystem.IsCurrentCityAnEvent) shop.Menu.FocusOnEvent();
        else shop.Menu.FocusOnOffers();
    }
}
