using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.People.Fsm;
using Brantol.Kes.Modules.Slots;
using Brantol.People.Secondary;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Puts a person into a slot and plays its animation.</summary>
public sealed class PeoplePlaySlotAnimation : PeopleFsmBaseAction, IPeopleAnimationEventsListener
{
    public Var<string> zoneId = new();
    public Var<int> slotId = new();
    public Var<bool> isOneShot = new();

    /// <summary>Sent only for a one-shot. Graphs use the name as it is misspelt.</summary>
    public GraphEvent onAnimationFinishedEvemt;

    public void OnAnimationFinished()
    {
        if (isOneShot.Value) Send(onAnimationFinishedEvemt);
    }

    protected override void OnEnterInternal()
    {
        if (FindSlot(zoneId.Value, slotId.Value) is KesSlotController slot) Person.SlotAnimation.PlaySlotAnimation(slot, this);
        else Log.Error($"No slot {slotId} from zone {zoneId}");
    }
}
