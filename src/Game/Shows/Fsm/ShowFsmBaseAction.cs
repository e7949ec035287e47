using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Extras;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.Shows.FsmActions;

/// <summary>
/// An action of a show's graph. It finishes at once, and finds nobody and nothing in a show that does not exist.
/// </summary>
public abstract class ShowFsmBaseAction : GraphAction
{
    public Var<string> showId = new();

    [Inject] private readonly ShowsSystem _showsSystem = null!;
    [Inject] private readonly EmployeesSystem _employeesSystem = null!;

    /// <summary>None once the state is left: what outlives the state must keep its own.</summary>
    protected ShowController? Show { get; private set; }

    protected sealed override void OnEnter()
    {
        Show = _showsSystem.Find(showId.Value);
        OnEnterInternal();
        Finish();
    }

    protected sealed override void OnExit() => Show = null;

    protected abstract void OnEnterInternal();

    protected KesZoneController? FindZone(string zoneId, bool shouldBeBuilt)
    {
        // A loop and not a query, since the show's graph asks at every step of a show.
        if (Show?.Room.RoomController is not { } room) return null;
        if (Fits(room)) return room;

        foreach (var child in room.Hierarchy.Children)
        {
            if (child is KesZoneController zone && Fits(zone)) return zone;
        }

        return null;

        bool Fits(KesZoneController zone) => zone.Model.Id == zoneId && (zone.IsBuilt || !shouldBeBuilt);
    }

    protected List<KesZoneController> FindZonesOfType(string zoneType, bool shouldBeBuilt) =>
        [.. FindZones(shouldBeBuilt).Where(zone => zone.Model.Template.zoneType == zoneType)];

    /// <summary>One of the zone's slots of that type, at random.</summary>
    protected KesSlotController? FindSlot(string zoneId, KesSlotType slotType, bool shouldBeFree)
    {
        if (FindZone(zoneId, shouldBeBuilt: true) is not { } zone) return null;

        var slot = zone.Slots.GetRandomSlot(slot => slot.Is(slotType) && (slot.IsFree || !shouldBeFree));
        if (slot is null) Debug.Log($"#Fsm# Unable to find slot of type {slotType} from zone {zoneId}");
        return slot as KesSlotController;
    }

    protected EmployeeController? FindAssociatedEmployee(string zoneId) =>
        FindZone(zoneId, shouldBeBuilt: true)?.Workers.WorkerAssociated as EmployeeController;

    protected IReadOnlyList<EmployeeController> GetEmployees() => Show is null ? [] : _employeesSystem.GetShowEmployees(Show);

    protected IReadOnlyList<ContestantController> GetContestants() => Show?.Contestants.ExtrasInScene ?? [];

    protected IReadOnlyList<SpectatorController> GetSpectators() => Show?.Spectators.ExtrasInScene ?? [];

    protected static bool CanPlay(KesPeopleController person, string animationState) =>
        person.View?.HasAnimatorParameter(animationState) is true;

    /// <summary>The room and its direct children.</summary>
    private IEnumerable<KesZoneController> FindZones(bool shouldBeBuilt) => Show?.Room.RoomController is { } room
        ? room.Hierarchy.Children.OfType<KesZoneController>().Prepend(room).Where(zone => zone.IsBuilt || !shouldBeBuilt)
        : [];
}
