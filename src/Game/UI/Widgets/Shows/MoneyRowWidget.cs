/*
 * Turns an amount into a signed text and a colour. SetAmount leaves the writing of the figure to
 * the subclass's Write, and the colouring of texts other than the money label to its TintTexts.
 */
using System.Globalization;
using Brantol.Engine.UI;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI;

/// <summary>A row that is tinted by the sign of the money that it shows.</summary>
public abstract class MoneyRowWidget : UiComponent
{
    [Inject] private readonly IColorLibrary _colorLibrary = null!;

    public required Label MoneyLabel { get; init; }
    public IReadOnlyList<Image> Images { get; init; } = [];

    public void SetAmount(double amount, string format = "{0}")
    {
        var color = _colorLibrary.GetAssociatedColor(
            amount switch { > 0 => UiColors.Green, < 0 => UiColors.Red, _ => UiColors.RealGrey });
        // The plus is part of what fills {0}: if Write gives 50, the format "{0}/h" gives +50/h.
        MoneyLabel.Text = string.Format(CultureInfo.CurrentCulture, format, (amount > 0 ? "+" : "") + Write(amount));
        MoneyLabel.Color = color;
        foreach (var image in Images) image.Color = color;
        TintTexts(color);
    }

    /// <summary>
    /// SetAmount adds only the plus, so a minus has to come from here.
    /// </summary>
    protected abstract string Write(double amount);

    protected abstract void TintTexts(Color color);
}
