using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Zones;
using Brantol.People.Primary;
using Brantol.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Zones.Fsm.FsmActions;

/// <summary>An action on one studio zone. It finishes as it is entered; what takes longer reports with an event.</summary>
public abstract class ZoneFsmBaseAction : GraphAction
{
    public Var<string> zoneId = new();

    [Inject] private readonly IZonesSystem _zonesSystem = null!;
    [Inject] private readonly IPeopleSystem _peopleSystem = null!;

    /// <summary>Stays set after the state is left, for work that is still under way.</summary>
    protected KesZoneController Zone { get; private set; } = null!;

    /// <summary>The queue that the zone serves, which may be its parent's.</summary>
    protected KesZoneQueueSubController? Queue => Zone is SharedQueueZoneController ? Zone.ParentZone?.Queue : Zone.Queue;

    protected RoomController? ParentRoom => Zone.ParentZone as RoomController;

    protected sealed override void OnEnter()
    {
        if (_zonesSystem.Find(zoneId.Value) is KesZoneController zone && Accepts(zone))
        {
            Zone = zone;
            OnEnterInternal();
        }
        else
        {
            OnZoneNotFound();
        }

        Finish();
    }

    protected abstract void OnEnterInternal();

    /// <summary>Whether the zone is of a kind that the action can work on.</summary>
    protected virtual bool Accepts(KesZoneController zone) => true;

    protected virtual void OnZoneNotFound() => Log.Error($"{GetType().Name} found no zone of its kind with id {zoneId.Value}");

    protected KesPeopleController? FindPerson(int peopleId) => _peopleSystem.Find(peopleId) as KesPeopleController;

    protected SlotController? FindSlot(int slotId)
    {
        var slot = Zone.Slots.FindSlot(slotId);
        if (slot is null) Log.Error($"Unable to find slot {slotId} from zone {Zone.Model.Id}");
        return slot;
    }

    /// <summary>The built children of a type.</summary>
    protected List<ZoneController> FindChildZones(string childType) =>
        Zone.Hierarchy.Find(child => child.IsBuilt && child.Model.Template.zoneType == childType);

    /// <summary>In slot order.</summary>
    protected List<KesPeopleController> GetPeopleInSlots()
    {
        // A loop and not a query, since every show and job asks.
        var people = new List<KesPeopleController>();
        foreach (var slot in Zone.Slots.Slots)
        {
            if (FindPerson(slot.PersonId) is { } person) people.Add(person);
        }

        return people;
    }
}
