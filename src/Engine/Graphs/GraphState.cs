/*
 * Builds one runner's live copy of a state: the definition's actions and time limit are created
 * against that runner's variable array, and GraphRunner then drives the actions in list order.
 */
namespace Brantol.Engine.Graphs;

/// <summary>A state of one running graph, with that graph's own action objects.</summary>
public sealed class GraphState
{
    internal GraphState(StateDefinition definition, Var[] variables, GraphRunner runner)
    {
        Definition = definition;
        Actions = [.. definition.Actions.Select(action => action.Create(variables, runner))];
        TimeLimit = (Var<float>?)definition.TimeLimit?.Invoke(variables);
    }

    public string Name => Definition.Name;
    public IReadOnlyList<GraphAction> Actions { get; }

    internal StateDefinition Definition { get; }
    internal Var<float>? TimeLimit { get; }

    /// <summary>
    /// A state without actions has finished at once, as the loop finds nothing unfinished.
    /// </summary>
    internal bool HasFinished
    {
        get
        {
            for (var i = 0; i < Actions.Count; i++)
            {
                if (!Actions[i].IsFinished) return false;
            }

            return true;
        }
    }

    public override string ToString() => Name;
}
