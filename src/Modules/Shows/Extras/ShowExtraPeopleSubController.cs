using Brantol.Kes.Modules.Extras;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Kes.Modules.Slots;
using Brantol.Time;
using Brantol.Time.Primary;
using Brantol.Time.Secondary;
using Brantol.Zones;

namespace Brantol.Kes.Modules.Shows;

/// <summary>Calls one extra for each place of a kind in a show's room, in daily windows of its own.</summary>
public abstract class ShowExtraPeopleSubController<T>(ShowController show) : ITimeScheduled where T : ExtraPeopleController
{
    /// <summary>Seconds between one extra and the next.</summary>
    protected const float SpawnInterval = 0.4f;

    /// <summary>The share of that interval that forced extras take.</summary>
    protected const float ForcedDelayMultiplier = 0.2f;

    [Inject] private readonly ITimeService _timeService = null!;
    [Inject] private readonly IShowExtrasSpawnService _spawnService = null!;

    private int _currentExtrasAmount;
    private bool _isInitialized;

    public TimeSchedule[] Schedule { get; private set; } = [];
    public bool IsOnSchedule { get; private set; }

    /// <summary>The extras of the latest window, in the order they came.</summary>
    public List<T> ExtrasInScene { get; } = [];

    public abstract string ExtrasZoneType { get; }

    /// <summary>Far out of sight, for extras whose graphs teleport them in.</summary>
    protected static Vector3 OffStage => new(-500, 0, 0);

    protected ShowController Show => show;
    protected IShowExtrasSpawnService SpawnService => _spawnService;

    public void Initialize()
    {
        if (_isInitialized) return;

        var template = show.Model.StaticModel;
        Schedule = [.. template.startTimes.Select(start => CreateTimeSchedule(start, template.duration))];
        _timeService.Register(this);
        _isInitialized = true;
    }

    /// <summary>The extras stay in the world; the spawn service removes them.</summary>
    public void Dispose()
    {
        if (!_isInitialized) return;

        _timeService.Unregister(this);
        ExtrasInScene.Clear();
        _isInitialized = false;
    }

    public void OnTimeScheduleStart(int unifiedTime)
    {
        IsOnSchedule = true;
        foreach (var extra in ExtrasInScene) extra.RemoveAssociatedShow();
        ExtrasInScene.Clear();
        foreach (var place in FindZones(ExtrasZoneType).SelectMany(PlacesOf)) place.Free();

        if (HasExtraPeopleZone()) StartSpawningExtras(GetExtraSpotsCount(ExtrasZoneType));
    }

    public void OnTimeScheduleFinish(int unifiedTime) => IsOnSchedule = false;

    public void StartSpawningExtras(int amount) => StartSpawningExtrasInternal(_currentExtrasAmount = amount);

    public void ForceExtrasSpawn() => ForceExtrasSpawnInternal(_currentExtrasAmount = GetExtraSpotsCount(ExtrasZoneType));

    /// <summary>True when there are none, too.</summary>
    public bool HasExtraPeopleArrived() => GetExtraPeopleAlreadyInShow() == ExtrasInScene.Count;

    public int GetExtraPeopleAlreadyInShow()
    {
        var arrived = 0;
        foreach (var extra in ExtrasInScene)
        {
            if (extra.Model.ArrivedToShow) arrived++;
        }

        return arrived;
    }

    public bool HasExtraPeopleZone() => FindZones(ExtrasZoneType).Any();

    /// <summary>The places, free or taken, of the room's built zones of that type.</summary>
    public int GetExtraSpotsCount(string zoneType) => FindBuiltPlaces(zoneType).Count();

    public void OnExtraSpawned(T extra)
    {
        ExtrasInScene.Add(extra);
        if (FindFreeBuiltPlace(ExtrasZoneType) is { } place)
        {
            extra.AssociateShow(show, place.OwnerZone.Model.Id, place.Model.Id);
            place.Associate(extra.Model.Id);
        }

        OnExtraSpawnedInternal(extra);
    }

    public void OnExtraDespawn(T extra) => ExtrasInScene.Remove(extra);

    protected abstract string GetExtraPeopleStaticId();

    protected abstract TimeSchedule CreateTimeSchedule(int startTime, int duration);

    protected abstract void StartSpawningExtrasInternal(int amount);

    protected abstract void ForceExtrasSpawnInternal(int amount);

    protected virtual void OnExtraSpawnedInternal(T extra) { }

    /// <summary>The first extra appears at once.</summary>
    protected void SpawnExtras(Vector3 origin, float delayMultiplier = 1) =>
        Routine.Start(Spawning(origin, SpawnInterval * delayMultiplier));

    private IEnumerable<Wait> Spawning(Vector3 origin, float interval)
    {
        for (var i = 0; i < _currentExtrasAmount && _isInitialized; i++)
        {
            if (_spawnService.SpawnExtra<T>(GetExtraPeopleStaticId(), origin) is { } extra) OnExtraSpawned(extra);
            yield return Wait.Seconds(interval);
        }
    }

    private IEnumerable<ZoneController> FindZones(string zoneType) =>
        show.Room.RoomController.Hierarchy.Children.Where(zone => zone.Model.Template.zoneType == zoneType);

    private IEnumerable<SlotController> FindBuiltPlaces(string zoneType) =>
        FindZones(zoneType).Where(static zone => zone.IsBuilt).SelectMany(PlacesOf);

    // Loops and not a query, since every extra who comes in asks.
    private SlotController? FindFreeBuiltPlace(string zoneType)
    {
        foreach (var zone in show.Room.RoomController.Hierarchy.Children)
        {
            if (zone.Model.Template.zoneType != zoneType || !zone.IsBuilt) continue;
            if (zone.Slots.FindSlot(KesSlotType.ForInternalWorker, onlyFree: true) is { } place) return place;
        }

        return null;
    }

    private static IEnumerable<SlotController> PlacesOf(ZoneController zone) =>
        zone.Slots.FindSlots(KesSlotType.ForInternalWorker);
}
