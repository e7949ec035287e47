using Brantol.Engine.Graphs;

namespace Brantol.People.Fsm;

/// <summary>Sets a text variable of a person's graph.</summary>
public sealed class PeopleSendStringData : PeopleFsmBaseAction
{
    public Var<string> variableName = new();
    public Var<string> variableValue = new();

    protected override void OnEnterInternal()
    {
        Person.Fsm?.SetString(variableName.Value, variableValue.Value);
        Finish();
    }
}
