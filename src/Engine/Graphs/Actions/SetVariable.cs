namespace Brantol.Engine.Graphs.Actions;

/// <summary>Gives a variable of any type a constant, or the value of another.</summary>
public sealed class SetVariable : GraphAction
{
    public Var variable = null!;
    public Var value = null!;

    protected override void OnEnter()
    {
        variable.CopyFrom(value);
        Finish();
    }
}
