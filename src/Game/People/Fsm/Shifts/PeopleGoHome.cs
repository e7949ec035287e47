using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.People.Fsm.FsmActions;

/// <summary>Walks out of the studio and down the street. Its state must stay until its event.</summary>
public sealed class PeopleGoHome : PeopleStreetBaseAction
{
    public GraphEvent reachEndEvent;

    protected override void OnEnterInternal() => JoinPath(City.GetRandomExitPath(), () => Send(reachEndEvent));
}
