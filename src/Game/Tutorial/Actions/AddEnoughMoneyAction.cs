using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Currency;

namespace Brantol.Kes.Game.Tutorial.Actions;

/// <summary>Gives the player whatever is missing for the next thing that the tutorial asks for.</summary>
public abstract class AddEnoughMoneyAction : GraphAction
{
    public Var<float> ExtraAmount = new();

    [Inject] private readonly IKesCurrencyController _currency = null!;

    /// <summary>Never a hair too little, which rounding could make it and which would leave the player stuck.</summary>
    public static double CalculateShortfall(double money, double target)
    {
        var shortfall = Math.Max(target - money, 0);
        while (money + shortfall < target) shortfall = Math.BitIncrement(shortfall);

        return shortfall;
    }

    protected sealed override void OnEnter()
    {
        if (FindCost() is { } cost && CalculateShortfall(_currency.GetMoney(), cost + ExtraAmount.Value) is > 0 and var shortfall)
        {
            _currency.AddMoneyWithTag(shortfall, "");
        }

        Finish();
    }

    protected abstract double? FindCost();
}
