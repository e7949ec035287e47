using System.Reflection;

namespace Brantol.Engine.Graphs;

/// <summary>An action's type and the parameters that the file gives it.</summary>
internal sealed record ActionDefinition(Type Type, List<(FieldInfo Field, ValueSource Source)> Parameters)
{
    public GraphAction Create(Var[] variables, GraphRunner runner)
    {
        var action = (GraphAction)Activator.CreateInstance(Type)!;
        action.Runner = runner;
        foreach (var (field, source) in Parameters) field.SetValue(action, source(variables));
        return action;
    }
}
