/*
 * Creates and removes the people and buses that shows ask for, keeping each in a set while it is
 * in the world. A bus goes from SpawnBus to StopAtStation, where the listener learns the exit
 * point, and then out of the city to DespawnBus. Each leg is a Drive whose callback starts the
 * next. Membership of the bus set tells these delayed steps whether the bus still exists.
 */
using Brantol.Core.Audio;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Extras;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Kes.Modules.Sounds;
using Brantol.Kes.Modules.Vehicles;
using Brantol.Kes.Modules.Vehicles.Primary;
using Brantol.Kes.Modules.Vehicles.Secondary;
using Brantol.People.Primary;

namespace Brantol.Kes.Game.Shows;

/// <summary>Spawns the shows' extras and runs their buses, and remembers both so that none outlives the city.</summary>
public sealed class ShowExtrasSpawnService : IShowExtrasSpawnService
{
    /// <summary>Seconds that a bus waits after its last passenger.</summary>
    private const float BusLinger = 2;

    [Inject] private readonly IPeopleSystem _peopleSystem = null!;
    [Inject] private readonly IVehiclesSystem _vehiclesSystem = null!;
    [Inject] private readonly ICitySystem _citySystem = null!;
    [Inject] private readonly ISoundService _soundService = null!;

    private readonly OrderedSet<VehicleController> _buses = new();
    private readonly OrderedSet<ExtraPeopleController> _extras = new();

    private ICityView? CityView => _citySystem.CurrentLoadedCity?.View;

    public void Initialize()
    {
        _buses.Clear();
        _extras.Clear();
    }

    public void Dispose()
    {
        foreach (var bus in _buses) DespawnBus(bus);
        foreach (var extra in _extras) _peopleSystem.Despawn(extra.Model.Id);
        _extras.Clear();
    }

    /// <summary>
    /// Returns null if the template makes another kind of person. The extra is placed at the exit
    /// point before its state machine starts, so its first state already sees the right position.
    /// </summary>
    public T? SpawnExtra<T>(string templateId, Vector3 busExitPoint) where T : ExtraPeopleController
    {
        var id = _peopleSystem.GenerateUniqueId();
        if (_peopleSystem.Spawn(id, templateId) is not T extra)
        {
            Log.Error($"#Shows# The people template {templateId} does not make a {typeof(T).Name}");
            // The person may have been spawned under this id although the type is wrong, so it is
            // removed again.
            _peopleSystem.Despawn(id);
            return null;
        }

        extra.Navigation.Teleport(busExitPoint, Quaternion.Identity);
        extra.InitializeFSM();
        _extras.Add(extra);
        return extra;
    }

    public void DespawnExtra<T>(T extra) where T : ExtraPeopleController
    {
        // The show is told while the extra still exists, and only then is the person despawned.
        if (extra is SpectatorController spectator) extra.Show?.Spectators.OnExtraDespawn(spectator);
        if (extra is ContestantController contestant) extra.Show?.Contestants.OnExtraDespawn(contestant);
        _peopleSystem.Despawn(extra.Model.Id);
        _extras.Remove(extra);
    }

    public void SpawnBus(IShowSpectatorBusEventsListener? listener, float exitDelay)
    {
        // Without a loaded city, or with an empty path, no bus comes and the listener is never
        // called.
        if (CityView?.GetBusEntryPath() is not [var start, ..] path) return;

        var bus = _vehiclesSystem.Create(nameof(KesVehicleType.SpectatorBus));
        // The bus is added before it is spawned, because DespawnBus ignores buses that are not in
        // the set.
        _buses.Add(bus);
        if (bus.SpawnInWorld() is not { } view)
        {
            DespawnBus(bus);
            return;
        }

        bus.Navigation.Teleport(start, Quaternion.Identity);
        // The stop lasts the caller's delay plus the linger: an exitDelay of 5 gives 7 seconds.
        Drive(bus, path, () => Routine.Start(StopAtStation(bus, view, listener, exitDelay + BusLinger)));
    }

    private IEnumerable<Wait> StopAtStation(
        VehicleController bus, IVehicleView view, IShowSpectatorBusEventsListener? listener, float seconds)
    {
        if (!_buses.Contains(bus)) yield break;

        _soundService.PlaySound(KesSounds.BusHorn);
        var door = view.SlotViews.FirstOrDefault(slot => slot is VehicleSlotView { SlotType: VehicleSlotType.DoorPoint });
        // A view without a door slot lets passengers out at the bus's own position.
        listener?.OnBusArrivedToKesStation(door?.Position ?? view.Position);
        yield return Wait.Seconds(seconds);

        // The bus or the city may have gone during the wait, so both are checked again.
        if (_buses.Contains(bus) && CityView is { } city) Drive(bus, city.GetBusExitPath(), () => DespawnBus(bus));
    }

    private static void Drive(VehicleController bus, IReadOnlyList<Vector3> path, Action onArrival)
    {
        var listener = new SpectatorBusNavigationEventsListener();
        listener.SetCallback(onArrival);
        bus.Navigation.AddExternalListener(listener);
        bus.Navigation.MoveThrough(path);
    }

    /// <summary>
    /// Removal from the set comes first and guards the rest, so a second call for the same bus does
    /// nothing.
    /// </summary>
    private void DespawnBus(VehicleController bus)
    {
        if (_buses.Remove(bus)) _vehiclesSystem.Remove(bus.Model.Id);
    }
}
