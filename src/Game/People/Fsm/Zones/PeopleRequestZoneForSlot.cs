/*
 * Chooses among the zones that pass Qualifies, writes the winner's id to zoneIdOutput, leaves the
 * person's id in a variable of the zone's graph and then sends that graph an event. No slot is
 * locked here. If no zone qualifies, onSlotNotFound is sent and the output keeps its old value.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Game.Zones.Fsm.FsmActions;
using Brantol.Kes.Modules.People.Fsm;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Asks the zone of a type with the most free slots for one. The zone's graph hands it out.</summary>
public sealed class PeopleRequestZoneForSlot : PeopleFsmBaseAction
{
    private const string RequestSlotEvent = "REQUEST_SLOT";

    public Var<string> zoneType = new();
    public Var<bool> hasParent = new();
    public Var<string> parentZoneType = new();
    public KesSlotType slotType;
    public Var<string> zoneIdOutput = new();
    public GraphEvent onSlotNotFound;

    protected override void OnEnterInternal()
    {
        // Negating the count makes the lowest score the zone with the most free slots: 2 and 5
        // free give -2 and -5, so the zone with 5 wins.
        if (PickLowest(ZonesSystem.Find<KesZoneController>(Qualifies), each => -CountFreeSlots(each)) is not { } zone)
        {
            Send(onSlotNotFound);
            return;
        }

        zoneIdOutput.Value = zone.Model.Id;
        // Set before the event goes out, so that the id is in place when the graph reacts.
        zone.View.Fsm?.SetInt(ZoneMoveRequestedPersonToSlotAndStartJob.RequestPeopleIdVariable, Person.Model.Id);
        zone.SendEvent(RequestSlotEvent);
    }

    private bool Qualifies(KesZoneController zone) =>
        IsOfType(zone, zoneType.Value)
        && (!hasParent.Value || CheckZoneHasAValidParent(zone, parentZoneType.Value))
        && CountFreeSlots(zone) > 0;

    private int CountFreeSlots(KesZoneController zone) => zone.Slots.CountSlots(slotType, onlyFree: true);
}
