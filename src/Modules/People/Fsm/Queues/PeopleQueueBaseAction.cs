/*
 * Sends a person to the shortest queue among the zones that pass both the subclass's IsWanted and
 * the shared tests in Qualifies. The choice is made once, on entering the state, and the person
 * joins only in the arrival callback. Leaving the state earlier clears that callback, so the queue
 * is never entered.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Walks to the shortest of some open queues and joins it. Its state must stay until the queue reports.</summary>
public abstract class PeopleQueueBaseAction : PeopleWalkBaseAction
{
    public Var<bool> hasParent = new();
    public Var<string> parentZoneType = new();
    public Var<bool> shouldHaveWorker = new();
    /// <summary>
    /// Read only while shouldHaveWorker is true: one occupied slot of this type is then enough.
    /// </summary>
    public KesSlotType workerSlotType;
    public Var<string> zoneIdOutput = new();
    public GraphEvent freeQueueNotFound;

    protected sealed override void OnEnterInternal()
    {
        if (PickShortestQueue(ZonesSystem.Find<KesZoneController>(Qualifies)) is not { } zone)
        {
            Send(freeQueueNotFound);
            return;
        }

        zoneIdOutput.Value = zone.Model.Id;
        WalkIntoQueue(zone);
    }

    protected abstract bool IsWanted(KesZoneController zone);

    private bool Qualifies(KesZoneController zone) =>
        IsWanted(zone)
        && zone.IsBuilt
        && (!hasParent.Value || CheckZoneHasAValidParent(zone, parentZoneType.Value))
        && (!shouldHaveWorker.Value || zone.Slots.FindSlots(workerSlotType).Exists(static slot => !slot.IsFree))
        && zone.Queue.CanBeJoined;
}
