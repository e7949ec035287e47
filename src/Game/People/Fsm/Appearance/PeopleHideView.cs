using Brantol.Kes.Modules.People.Fsm;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Makes a person invisible. Its graph goes on.</summary>
public sealed class PeopleHideView : PeopleFsmBaseAction
{
    protected override void OnEnterInternal() => Person.View?.Hide();
}
