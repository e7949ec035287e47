/*
 * Answers a show's questions about the staff in its room and passes on-air changes to the room's
 * child zones. Results are worked out from the live child list at the time of the call, so nothing
 * is stored here. ShowController polls AreEmployeesReady until the show can start, then calls
 * StartShow and later EndShow; both go through SetOnAir, which reaches the zones' graphs first and
 * the room view last. Staffing checks look at Participants, while the capacity sums and
 * FindRequiredSlots also take in child zones without a graph.
 */
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones;

namespace Brantol.Kes.Modules.Shows;

/// <summary>A show's room and the posts in it. Only a child zone that has a graph takes part in the show.</summary>
public sealed class ShowRoomSubController(RoomController room)
{
    public string RoomId => room.Model.Id;
    public RoomController RoomController => room;

    // Read anew each time: shows are created before the zones are linked to their parents.
    private List<ZoneController> Children => room.Hierarchy.Children;

    private IEnumerable<KesZoneController> Participants => Children.OfType<KesZoneController>().Where(TakesPart);

    public ZoneController? FindChildZone(string? id) => id is null ? null : room.Hierarchy.Find(id);

    public List<SlotController> FindRequiredSlots() =>
        [.. Children.SelectMany(child => child.Slots.FindSlots(
            static slot => slot.View is KesSlotView { IsRequiredForShow: true }))];

    /// <summary>Somebody is assigned, everybody assigned is in place, and no required post is empty.</summary>
    public bool AreEmployeesReady()
    {
        // A waiting show asks every frame, hence the plain loop.
        var isAnybodyReady = false;
        foreach (var child in Children)
        {
            if (child is not KesZoneController zone || !TakesPart(zone)) continue;

            // A staffed zone needs its worker ready; an empty one blocks the show only when it is
            // required. One ready worker beside an empty optional zone gives true; if that empty
            // zone is required, the result is false.
            if (HasWorker(zone) ? !zone.Workers.WorkerReady : IsRequired(zone)) return false;
            isAnybodyReady |= HasWorker(zone);
        }

        return isAnybodyReady;
    }

    public bool HasAtLeastOneAssignedEmployee() => Participants.Any(HasWorker);

    /// <summary>
    /// Unlike AreEmployeesReady, this is true when no zone takes part, and it does not ask whether
    /// the workers are in place.
    /// </summary>
    public bool AreRequiredEmployeesHired() => Participants.All(static zone => HasWorker(zone) || !IsRequired(zone));

    /// <summary>
    /// An unbuilt room counts as filled, and zones that are unbuilt or have no worker capacity are
    /// not open spots.
    /// </summary>
    public bool AreCurrentSpotsFilled() =>
        !room.IsBuilt || !Participants.Any(static zone => zone.IsBuilt && zone.Workers.HasWorkersCapacity && !HasWorker(zone));

    public int GetTotalMaxEmployees() =>
        Children.OfType<KesZoneController>().Sum(static zone => zone.Model.GetWorkersCapacity(zone.Model.Template.maxLevel));

    public int GetCurrentMaxEmployees() =>
        Children.OfType<KesZoneController>()
            .Sum(static zone => zone.IsBuilt ? zone.Model.GetWorkersCapacity(zone.Model.Level) : 0);

    public void SetFsmBoolOnChildZones(string name, bool value)
    {
        foreach (var zone in Participants) zone.View.Fsm?.SetBool(name, value);
    }

    public void SendEventToChildZones(string name)
    {
        // Participants is lazy, so it is copied first: an event that changes the room's children
        // must not disturb the loop.
        foreach (var zone in Participants.ToArray()) zone.SendEvent(name);
    }

    public void StartShow() => SetOnAir(true, ShowGraph.StartShow);

    public void EndShow(bool wasOnAir) => SetOnAir(false, ShowGraph.EndEvent(wasOnAir));

    public void EndShowAnimation() => SendEventToChildZones(ShowGraph.AnimationEnded);

    private void SetOnAir(bool onAir, string eventName)
    {
        // The variable is set before the event goes out, so a graph that reacts to the event
        // already reads the new value.
        SetFsmBoolOnChildZones(ShowGraph.OnAirVariable, onAir);
        SendEventToChildZones(eventName);
        room.RoomView?.SetOnAir(onAir);
    }

    private static bool TakesPart(KesZoneController zone) => zone.View?.Fsm is not null;

    private static bool HasWorker(KesZoneController zone) => zone.Workers.WorkerAssociated is not null;

    private static bool IsRequired(KesZoneController zone) => zone.Slots.HasSlot(static slot =>
        slot.View is KesSlotView { SlotType: KesSlotType.ForInternalWorker, IsRequiredForShow: true });

    public sealed class Factory : Factory<RoomController, ShowRoomSubController>;
}
