/*
 * Writes the sum back once on entry, by 1 unless the graph sets an amount.
 */
namespace Brantol.Engine.Graphs.Actions;

/// <summary>Adds to an int variable.</summary>
public sealed class AddToInt : GraphAction
{
    public Var<int> variable = new();
    public Var<int> amount = new(1);

    protected override void OnEnter()
    {
        variable.Value += amount.Value;
        Finish();
    }
}
