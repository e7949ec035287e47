/*
 * Calls, on entry, the same thirst part that PeopleCheckIfThirsty questions.
 */
using Brantol.Kes.Modules.People.Fsm;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Quenches a person's thirst.</summary>
public sealed class PeopleSatiateThirst : PeopleFsmBaseAction
{
    protected override void OnEnterInternal() => Person.Thirst.SatiateThirst();
}
