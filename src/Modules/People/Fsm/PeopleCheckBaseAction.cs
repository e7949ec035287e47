using Brantol.Engine.Graphs;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>An action that asks a question about a person.</summary>
public abstract class PeopleCheckBaseAction : PeopleFsmBaseAction
{
    public GraphEvent yesEvent;
    public GraphEvent noEvent;

    protected sealed override void OnEnterInternal() => Send(Check() ? yesEvent : noEvent);

    protected abstract bool Check();
}
