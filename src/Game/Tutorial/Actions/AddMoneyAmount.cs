/*
 * Adds a fixed amount on entering, whatever the balance is, unlike the actions that only fill a
 * gap, and finishes at once.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Currency;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Gives the player money.</summary>
public sealed class AddMoneyAmount : GraphAction
{
    public Var<float> amount = new();

    [Inject] private readonly IKesCurrencyController _currency = null!;

    protected override void OnEnter()
    {
        _currency.AddMoneyWithTag(amount.Value, "");
        Finish();
    }
}
