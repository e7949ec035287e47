using Brantol.Engine.Input;
using Brantol.Kes.Modules.Currency;

namespace Brantol.Kes.Game.Cheats;

/// <summary>A gives more money than can be spent.</summary>
public sealed class CurrencyDebugController(IKesCurrencyController currency)
{
    private const double Amount = 2e50;

    public void RefreshDebugInput()
    {
        if (Keyboard.Typed.Contains('A')) currency.AddMoneyWithTag(Amount, "CHEATER", showAlert: true);
    }
}
