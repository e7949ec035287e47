namespace Brantol.Engine.Graphs;

/// <summary>A graph as read from its file, fragments spliced in. Nothing changes it, so runners share it.</summary>
public sealed class GraphDefinition
{
    internal GraphDefinition(string name, Var[] variables, StateDefinition[] states, int start)
    {
        (Name, Variables, States, Start) = (name, variables, states, start);
        VariableIndices = variables.Index().ToDictionary(each => each.Item.Name!, each => each.Index);
    }

    public string Name { get; }

    internal Var[] Variables { get; }
    internal Dictionary<string, int> VariableIndices { get; }
    internal StateDefinition[] States { get; }
    internal int Start { get; }
}
