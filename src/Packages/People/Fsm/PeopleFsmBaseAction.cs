/*
 * Looks up a person by id on each entry and hands over to the subclass's OnEnterInternal. A
 * subclass finds the result in Person and calls Finish itself. An unknown id is logged and the
 * action finishes without running the subclass's part.
 */
using Brantol.Engine.Graphs;
using Brantol.People.Primary;

namespace Brantol.People.Fsm;

/// <summary>An action on the person whose id it is given, normally the graph's own.</summary>
public abstract class PeopleFsmBaseAction : GraphAction
{
    public Var<int> peopleId = new();

    [Inject] private readonly IPeopleSystem _peopleSystem = null!;

    protected IPeopleSystem PeopleSystem => _peopleSystem;
    /// <summary>
    /// Set just before OnEnterInternal; null until an entry has found someone.
    /// </summary>
    protected PeopleController Person { get; private set; } = null!;

    protected override void OnEnter()
    {
        if (_peopleSystem.Find(peopleId.Value) is { } person)
        {
            Person = person;
            OnEnterInternal();
            return;
        }

        Log.Error($"Unable to find people with id {peopleId.Value}. Action {this} wont execute.");
        Finish();
    }

    protected abstract void OnEnterInternal();
}
