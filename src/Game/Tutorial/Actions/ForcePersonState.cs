/*
 * Sends the named event straight to the graph of the person with this id; without such a person or
 * graph nothing happens.
 */
using Brantol.Engine.Graphs;
using Brantol.People.Primary;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Sends an event to a person's graph.</summary>
public sealed class ForcePersonState : TutorialAction
{
    public Var<int> peopleId = new();
    public Var<string> eventToSend = new();

    [Inject] private readonly IPeopleSystem _people = null!;

    protected override void Act() => _people.Find(peopleId.Value)?.Fsm?.SendEvent(eventToSend);
}
