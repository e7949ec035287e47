/*
 * Builds one grid for each trade found among a show's posts and frames the room beside them.
 * Setting the zone replaces the grids; Refresh passes on to those already there, and hiding the
 * tab empties the list. Initialize must run first to create the pool.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Zone;

/// <summary>Who works at a show, one grid to each trade.</summary>
public sealed class ZoneEmployeesSubMenu : ZoneSubMenu
{
    private const int InitialGrids = 2;

    [Inject] private readonly ICameraService _cameraService = null!;
    [Inject] private readonly Container _injector = null!;

    private PooledList<ShowEmployeesGridWidget> _widgets = null!;

    public required ScrollView ScrollRect { get; init; }
    public required Blueprint ShowEmployeesGridWidgetBlueprint { get; init; }

    public override void Initialize() =>
        _widgets ??= new(ShowEmployeesGridWidgetBlueprint, ScrollRect.Content, InitialGrids, _injector);

    public override void Refresh()
    {
        foreach (var grid in _widgets) grid.Refresh();
    }

    public ShowEmployeeInfoWidget? FindEmployeeInfoWidget(string zoneId) =>
        _widgets.Select(grid => grid.FindEmployeeInfoWidget(zoneId)).FirstOrDefault(card => card is not null);

    protected override void SetDataInternal(KesZoneController zone)
    {
        _widgets.Clear();
        // A zone with no room for workers gets no grids.
        var posts = zone.Workers.WorkersCapacity > 0 ? zone.Hierarchy.FindAll<KesZoneController>() : [];
        // Built and unbuilt posts both count, so a trade with nothing built still gets a grid,
        // which then shows its hint.
        foreach (var type in posts.Select(post => post.Model.Template.showWorkerType).Distinct())
        {
            // Children without a worker type are not staff posts.
            if (string.IsNullOrEmpty(type)) continue;

            var grid = _widgets.Add();
            grid.Initialize();
            grid.SetData(zone, type);
        }

        _cameraService.FrameRoom(zone);
        ScrollRect.VerticalPosition = 1;
    }

    /// <summary>
    /// The null check allows disposal before Initialize.
    /// </summary>
    protected override void DisposeInternal() => _widgets?.Clear();

    protected override void PostHide() => _widgets.Clear();
}
