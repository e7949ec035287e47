namespace Brantol.Engine.Graphs;

/// <summary>Makes a parameter's value for one runner, given that runner's variables.</summary>
internal delegate object? ValueSource(Var[] variables);

/// <summary>A state as read from its file. Targets are indices into the graph's states.</summary>
internal sealed class StateDefinition(string name)
{
    /// <summary>The target of an event that the state shuts out.</summary>
    public const int Nowhere = -1;

    public string Name => name;
    public List<ActionDefinition> Actions { get; } = [];

    /// <summary>Its own transitions, and those it has from the fragments around it and from the graph.</summary>
    public Dictionary<string, int> Transitions { get; } = [];

    public ValueSource? TimeLimit { get; set; }
    public int TimeoutTarget { get; set; } = Nowhere;
}
