/*
 * Levels up in one go the zones that pass UpgradableQuery, then refreshes what depends on them.
 * Each zone is built, reported to the statistics, redrawn and given its vehicle before the next
 * one starts. The balance, energy, header, paths and show alerts follow once, after the loop.
 */
using Brantol.Engine.Input;
using Brantol.Kes.Game.Currency;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.PathFinding;
using Brantol.Kes.Modules.Resources;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Statistics;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Cheats;

/// <summary>L raises every zone by a level.</summary>
public sealed class ZonesDebugController(
    ICitySystem cities,
    IZonesSystem zones,
    IGameplayStatisticsService statistics,
    KesUISystem ui,
    KesCurrencyBalanceService balance,
    EnergyService energy,
    IPathFindingSystem pathFinding,
    ShowsSystem shows)
{
    public static bool UpgradableQuery(KesZoneController zone) => !zone.IsAtMaxLevel && !zone.IsHiddenZone;

    public void RefreshDebugInput()
    {
        if (Keyboard.Typed.Contains('L')) LevelUpZones();
    }

    public void LevelUpZones()
    {
        var upgradable = zones.Find<KesZoneController>(UpgradableQuery);
        // With nothing to raise, the path rebuild and the other refreshes are skipped.
        if (upgradable.Count == 0) return;

        // False sorts before true, so zones without a parent are raised before those that have
        // one.
        foreach (var zone in upgradable.OrderBy(zone => zone.ParentZone is not null)) LevelUp(zone);
        balance.RefreshBalance();
        energy.RefreshData();
        ui.KesHeader.RefreshShare();
        pathFinding.Rebuild();
        shows.RefreshAlertsOnAllShows();
    }

    private void LevelUp(KesZoneController zone)
    {
        zone.Build.LevelUpInstantly();
        statistics.OnZoneLevelUp(zone);
        zone.ShowViewCurrentLevel();
        // Without a loaded city the zone is still raised, and just the vehicle is left out.
        cities.CurrentLoadedCity?.Vehicles.EnsureVehicle(zone);
    }
}
