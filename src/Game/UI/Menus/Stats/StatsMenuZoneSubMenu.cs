/*
 * Keeps one row for each listed room, found again by the zone's id. Refresh updates the rows that
 * exist and adds those that are missing, and Dispose alone takes rows away.
 */
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.UI.Menus.Stats;

/// <summary>A row for each built room. One built later is added at the end, whatever its place in the menus.</summary>
public sealed class StatsMenuZoneSubMenu : StatsMenuSubMenu
{
    private const string ExcludedZoneType = "ShowStore";

    [Inject] private readonly Container _injector = null!;
    [Inject] private readonly IZonesSystem _zonesSystem = null!;

    private readonly Dictionary<string, ZoneStatsWidget> _rowsByZone = [];

    public required Node ZonesList { get; init; }
    public required Blueprint ZoneStatsWidgetSource { get; init; }

    private PooledList<ZoneStatsWidget> Rows => field ??= new(ZoneStatsWidgetSource, ZonesList, 0, _injector);

    /// <summary>
    /// Only built, visible zones at the top level count; a zone inside another gets no row.
    /// </summary>
    public static bool ZonesQuery(KesZoneController zone) => zone is { ParentZone: null, IsBuilt: true, IsHiddenZone: false };

    public override void Refresh()
    {
        // The order decides only how rows created in the same pass follow one another, since
        // existing rows are not moved.
        foreach (var zone in _zonesSystem.Find<KesZoneController>(ZonesQuery).OrderBy(zone => zone.OrderInMenu))
        {
            // The excluded type passes the query, so it is held back here, before a row is made.
            if (_rowsByZone.TryGetValue(zone.Model.Id, out var row)) row.Refresh();
            else if (zone.Model.Template.zoneType != ExcludedZoneType) (_rowsByZone[zone.Model.Id] = Rows.Add()).Initialize(zone);
        }
    }

    public override void Dispose()
    {
        Rows.Clear();
        _rowsByZone.Clear();
    }
}
