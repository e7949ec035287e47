/*
 * Refreshes share, profits and money before showing the header, so a header that was hidden
 * announces no money difference, and finishes without waiting for its fade.
 */
using Brantol.Kes.Modules.Currency;

namespace Brantol.Kes.Game.UI.Actions;

/// <summary>Brings the header's figures up to date and shows it.</summary>
public sealed class ShowHeader : UIAction
{
    [Inject] private readonly IKesCurrencyController _currencyController = null!;

    protected override void OnEnter()
    {
        var header = UiSystem.KesHeader;
        header.RefreshShare();
        header.RefreshProfits();
        header.ShowMoney(_currencyController.GetMoney(), 0, "");
        if (!header.Node.ActiveSelf) header.Show();
        Finish();
    }
}
