/*
 * Writes a signed amount of money into one label, at once through SetAmount or as a tween through
 * SetAmountAnimated. Both take their colour from GetLabelColor.
 */
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Utils;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI;

/// <summary>An amount of money with its sign, in the colour of that sign.</summary>
public sealed class MoneyLabelWidget : UiComponent
{
    [Inject] private readonly IColorLibrary _colorLibrary = null!;

    public required Label MoneyAmount { get; init; }

    /// <summary>
    /// Only a gain gets its sign here; zero and losses are left as ToReadableMoney writes them.
    /// </summary>
    public static string GetAmountFormatted(double amount) => (amount > 0 ? "+" : "") + amount.ToReadableMoney();

    public void SetAmount(double amount) =>
        (MoneyAmount.Color, MoneyAmount.Text) = (GetLabelColor(amount), GetAmountFormatted(amount));

    /// <summary>
    /// The colour follows the target and is set as the sequence starts: from 50 to -20 the label is
    /// red while it still counts down from 50.
    /// </summary>
    public Sequence SetAmountAnimated(double initialAmount, double targetAmount, float duration) =>
        Tween.Sequence().WithTarget(this)
            .AppendCallback(() => MoneyAmount.Color = GetLabelColor(targetAmount))
            .Append(MoneyAmount.DOMoney(initialAmount, targetAmount, duration));

    public Color GetLabelColor(double amount) =>
        _colorLibrary.GetAssociatedColor(amount switch { > 0 => UiColors.Green, < 0 => UiColors.Red, _ => UiColors.Grey });
}
