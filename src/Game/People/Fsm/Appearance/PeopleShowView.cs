/*
 * Shows the person's view on entering the state; a person without one is passed over.
 */
using Brantol.Kes.Modules.People.Fsm;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Makes a person visible.</summary>
public sealed class PeopleShowView : PeopleFsmBaseAction
{
    protected override void OnEnterInternal() => Person.View?.Show();
}
