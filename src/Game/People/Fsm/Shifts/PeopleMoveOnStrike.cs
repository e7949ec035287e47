/*
 * Joins a random strike path on entry and stays unfinished until the walk's callback sends
 * movementCompletedEvent and closes the action.
 */
using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Walks one round of the picket line.</summary>
public sealed class PeopleMoveOnStrike : PeopleStreetBaseAction
{
    public GraphEvent movementCompletedEvent;

    protected override bool FinishesOnEnter => false;

    protected override void OnEnterInternal() =>
        JoinPath(City.GetRandomStrikePath(), () => SendAndFinish(movementCompletedEvent));
}
