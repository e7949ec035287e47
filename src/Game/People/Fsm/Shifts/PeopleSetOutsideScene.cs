using Brantol.Kes.Modules.People.Fsm;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Puts a person away below the world, hidden and silent.</summary>
public sealed class PeopleSetOutsideScene : PeopleFsmBaseAction
{
    protected override void OnEnterInternal() => Person.MoveOutOfScene();
}
