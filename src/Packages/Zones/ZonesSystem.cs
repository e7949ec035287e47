/*
 * Keeps the zones by id and runs their lives: Create makes a model, then a controller, and
 * registers it once it is initialized, while Tick and Dispose walk them all. CreateZones works in
 * two passes over the scene, first making and binding zones, then nesting them and refreshing
 * their slots. Searches follow creation order, so FindFirst returns the earliest match.
 */
using Brantol.Zones.Primary;
using Brantol.Zones.Secondary;

namespace Brantol.Zones;

/// <summary>The registry of zones.</summary>
public sealed class ZonesSystem : IZonesSystem
{
    // Members and not constructor arguments, because a game's factories and views look zones up in turn.
    [Inject] private readonly IZoneModelFactory _modelFactory = null!;
    [Inject] private readonly IZoneControllerFactory _controllerFactory = null!;
    [Inject] private readonly Container _container = null!;
    private readonly OrderedMap<string, ZoneController> _zones = new();

    public OrderedMap<string, ZoneController>.ValueCollection All => _zones.Values;

    public void Initialize() { }

    public void Dispose()
    {
        foreach (var zone in All) zone.Dispose();
        _zones.Clear();
    }

    public void Tick(float deltaTime)
    {
        foreach (var zone in All) zone.Tick(deltaTime);
    }

    public ZoneController? Create(string? id, string templateId)
    {
        if (string.IsNullOrEmpty(id)) return null;
        // An existing zone is returned whatever template was asked for.
        if (Find(id) is { } existing) return existing;
        if (_modelFactory.Create(id, templateId) is not { } model) return null;
        if (_controllerFactory.Create(model) is not { } zone) return null;

        // Initialized before it is registered, so a lookup by id cannot return a zone without its
        // parts.
        zone.Initialize();
        _zones[id] = zone;
        return zone;
    }

    /// <summary>Makes a zone for every zone view in the scene, nested as the views are.</summary>
    public void CreateZones()
    {
        foreach (var view in _container.Resolve<IZonesInSceneService>().FindZoneViewsInScene()) CreateZone(view);

        // Needs a second pass, because a child's view can come before its parent's in the scene
        // list.
        foreach (var zone in All)
        {
            // Zones made through Create alone may have no view.
            if (zone.BaseView is not { } view) continue;

            // If no zone is bound to the parent view, the zone stays without a parent.
            if (view.ParentZoneView is { } parentView) FindFirst(other => other.BaseView == parentView)?.Hierarchy.Add(zone);
            view.ShowLevel(zone.Model.Level);
            zone.Slots.RefreshSlots();
        }
    }

    public void Remove(string id)
    {
        if (Find(id) is not { } zone) return;

        // The zone can still be found by id while it is being disposed.
        zone.Dispose();
        _zones.Remove(id);
    }

    public ZoneController? Find(string? id) => _zones.GetValueOrDefault(id);

    public List<ZoneController> Find(Func<ZoneController, bool> filter) => Find<ZoneController>(filter);

    public ZoneController? FindFirst(Func<ZoneController, bool> filter) => FindFirst<ZoneController>(filter);

    public List<T> Find<T>(Func<T, bool> filter) where T : class
    {
        List<T> found = [];
        foreach (var zone in All)
        {
            // The type test comes first, so the filter sees only zones of type T.
            if (zone is T match && filter(match)) found.Add(match);
        }

        return found;
    }

    public T? FindFirst<T>(Func<T, bool> filter) where T : class
    {
        foreach (var zone in All)
        {
            if (zone is T match && filter(match)) return match;
        }

        return null;
    }

    private void CreateZone(IZoneView view)
    {
        // Must precede Initialize, which may use injected members, as ZoneView does with its
        // loader factory.
        _container.Inject(view);
        view.Initialize();
        // Ids should differ between views: a repeated one returns the zone already made, which is
        // then bound to this view instead.
        if (Create(view.Id, view.TemplateId) is not { } zone)
        {
            Log.Error($"Failed to create controller for zone view {view.Id}");
            return;
        }

        zone.BindView(view);
        if (view.InitialLevel <= ZoneModel.NOT_BUILT_LEVEL) return;

        zone.Model.Level = view.InitialLevel;
        // BindView has already shown the earlier level, so the new one must be shown again.
        view.ShowLevel(zone.Model.Level);
    }
}
