using Brantol.Kes.Game.UI;

namespace Brantol.Kes.Game.Currency;

/// <summary>Keeps the header's hourly profits up to date.</summary>
public sealed class KesCurrencyBalanceEventsListener : IKesCurrencyBalanceEventsListener
{
    [Inject] private readonly KesUISystem _uiSystem = null!;

    public void OnBalanceChanged(double balance) => _uiSystem.KesHeader.RefreshProfits();
}
