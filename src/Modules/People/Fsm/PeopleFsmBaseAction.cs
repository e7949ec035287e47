using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Zones;
using Brantol.People;
using Brantol.People.Primary;
using Brantol.Zones;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>An action on a studio person, who is looked up as the state is entered and forgotten as it is left.</summary>
public abstract class PeopleFsmBaseAction : GraphAction
{
    [Inject] private readonly IPeopleSystem _peopleSystem = null!;
    [Inject] private readonly IZonesSystem _zonesSystem = null!;

    /// <summary>The graph's own person, if left out.</summary>
    public Var<int> peopleId = new();

    private KesPeopleController? _person;
    private int _entries;

    protected IPeopleSystem PeopleSystem => _peopleSystem;

    protected IZonesSystem ZonesSystem => _zonesSystem;

    /// <summary>A callback may come after the state was left, and so asks this before it uses <see cref="Person"/>.</summary>
    protected bool HasPerson => _person is { IsDisposed: false };

    protected KesPeopleController Person => _person ?? throw new InvalidOperationException($"{this} is not entered.");

    protected virtual bool FinishesOnEnter => true;

    protected sealed override void OnEnter()
    {
        var id = peopleId is { IsVariable: false, Value: 0 }
            ? Runner.Variable<int>(PeopleController.PeopleIdVariable).Value
            : peopleId.Value;

        _entries++;
        _person = _peopleSystem.Find(id) as KesPeopleController;
        if (HasPerson) OnEnterInternal();
        else if (_person is null) Log.Error($"Unable to find people with id {id}. Action {this} wont execute.");

        if (FinishesOnEnter || !HasPerson) Finish();
    }

    protected sealed override void OnExit()
    {
        _person = null;
        OnExitInternal();
    }

    protected abstract void OnEnterInternal();

    protected virtual void OnExitInternal() { }

    /// <summary>Does not finish the action if the event has led back into this very state.</summary>
    protected void SendAndFinish(GraphEvent graphEvent)
    {
        var entry = _entries;
        Send(graphEvent);
        if (entry == _entries) Finish();
    }

    protected KesZoneController? FindZone(string zoneId) => _zonesSystem.Find(zoneId) as KesZoneController;

    /// <summary>A zone that the graph takes for granted: one that is missing, or of another kind, is logged.</summary>
    protected T? RequireZone<T>(string zoneId) where T : ZoneController
    {
        var zone = _zonesSystem.Find(zoneId) as T;
        if (zone is null) Log.Error($"#Fsm# {GetType().Name} found no {typeof(T).Name} with id {zoneId}");
        return zone;
    }

    protected SlotController? FindSlot(string zoneId, int slotId)
    {
        if (FindZone(zoneId) is not { } zone) return null;

        var slot = zone.Slots.FindSlot(slotId);
        if (slot is null) Log.Error($"#Fsm# Unable to find slot {slotId} from zone {zoneId}");
        return slot;
    }

    /// <summary>The built children of a type.</summary>
    protected List<ZoneController> FindChildZones(string parentZoneId, string childType) =>
        FindZone(parentZoneId)?.Hierarchy.Find(child => child.IsBuilt && IsOfType(child, childType)) ?? [];

    /// <summary>The first room of a type, built or not.</summary>
    protected RoomController? FindRoomOfType(string roomType) =>
        _zonesSystem.FindFirst<RoomController>(room => IsOfType(room, roomType));

    /// <summary>Tells the person's graph where the person is headed.</summary>
    protected void RememberSlot(SlotController slot)
    {
        Person.Fsm?.SetString(PeopleVariables.ZoneId, slot.OwnerZone.Model.Id);
        Person.Fsm?.SetInt(PeopleVariables.ZoneSlotId, slot.Model.Id);
    }

    protected void WalkTo(SlotController slot)
    {
        if (slot.View is { } view) Person.Navigation.MoveTo(view.Position);
    }

    protected void TeleportTo(SlotController slot)
    {
        if (slot.View is { } view) Person.Navigation.Teleport(view.Position, view.Rotation);
    }

    /// <summary>Ends the walk under way, and with it the claim of whoever was waiting for its end.</summary>
    protected void StopWalking()
    {
        Person.Navigation.RemoveExternalEventsListener();
        Person.Navigation.Stop();
    }

    protected static bool CheckZoneHasAValidParent(ZoneController zone, string parentZoneType) =>
        parentZoneType is "" || (zone.Hierarchy.ParentZone is { IsBuilt: true } parent && IsOfType(parent, parentZoneType));

    protected static bool IsOfType(ZoneController zone, string zoneType) => zone.Model.Template.zoneType == zoneType;

    /// <summary>A random one of a show room's own entrances for a kind of person, or else of its common ones.</summary>
    protected static SlotController? PickShowEntry(ShowController? show, KesSlotType preferredType) =>
        show?.Room.RoomController is { } room
            ? room.Slots.PickSlot(preferredType, onlyFree: false, atRandom: true) ??
              room.Slots.PickSlot(KesSlotType.EntryRoomPoint, onlyFree: false, atRandom: true)
            : null;

    protected static T? Pick<T>(List<T> items, bool atRandom = true) where T : class =>
        items is [] ? null : atRandom ? Rng.Pick(items) : items[0];

    /// <summary>A random one of the items that share the lowest score, picked as from a list of just those.</summary>
    protected static T? PickLowest<T>(List<T> items, Func<T, int> score) where T : class
    {
        if (items is []) return null;

        var (lowest, ties) = (int.MaxValue, 0);
        foreach (var item in items)
        {
            var each = score(item);
            if (each < lowest) (lowest, ties) = (each, 1);
            else if (each == lowest) ties++;
        }

        var left = Rng.Range(0, ties);
        foreach (var item in items)
        {
            if (score(item) == lowest && left-- == 0) return item;
        }

        return null;
    }
}
