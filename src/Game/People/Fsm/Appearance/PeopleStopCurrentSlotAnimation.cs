using Brantol.Kes.Modules.People.Fsm;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Stops whichever slot animation the person is playing.</summary>
public sealed class PeopleStopCurrentSlotAnimation : PeopleFsmBaseAction
{
    protected override void OnEnterInternal() => Person.SlotAnimation.StopCurrentSlotAnimation();
}
