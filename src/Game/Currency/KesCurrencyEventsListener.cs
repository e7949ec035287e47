/*
 * Sends gains and losses through the same Show method, which ignores the difference and needs only
 * the new total.
 */
using Brantol.Kes.Game.UI;

namespace Brantol.Kes.Game.Currency;

/// <summary>Shows each movement of money in the header.</summary>
public sealed class KesCurrencyEventsListener : IKesCurrencyEventsListener
{
    private const float CountDuration = 1;

    [Inject] private readonly KesUISystem _uiSystem = null!;

    public void OnMoneyAddedWithTag(double delta, double total, string tag, bool animate) => Show(total, tag, animate);

    public void OnMoneySpentWithTag(double delta, double total, string tag, bool animate) => Show(total, tag, animate);

    private void Show(double total, string tag, bool animate)
    {
        // The tag is shown only with the animated count; otherwise the total is set and the tag
        // dropped.
        if (animate) _uiSystem.KesHeader.ShowMoney(total, CountDuration, tag);
        else _uiSystem.KesHeader.SetMoney(total);
    }
}
