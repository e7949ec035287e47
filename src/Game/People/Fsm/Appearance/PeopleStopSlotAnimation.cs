using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People.Fsm;
using Brantol.Kes.Modules.Slots;
using Brantol.People.Secondary;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Stops a slot's animation and sends an event once the person has come out of it.</summary>
public sealed class PeopleStopSlotAnimation : PeopleFsmBaseAction, IPeopleAnimationEventsListener
{
    public Var<string> zoneId = new();
    public Var<int> slotId = new();
    public GraphEvent onAnimationFinishedEvent;

    public void OnAnimationFinished() => Send(onAnimationFinishedEvent);

    protected override void OnEnterInternal() =>
        Person.SlotAnimation.StopSlotAnimation(FindZone(zoneId.Value)?.Slots.FindSlot(slotId.Value) as KesSlotController, this);
}
