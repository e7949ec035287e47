/*
 * Supplies the title and the number format of a money row; the base class adds the plus and picks
 * the colour, which the title takes too.
 */
using Brantol.Engine.UI;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI;

/// <summary>A titled row of money without decimals.</summary>
public sealed class ShowIncomeRowWidget : MoneyRowWidget
{
    public required Label Title { get; init; }

    public void SetLabel(string text) => Title.Text = text;

    /// <summary>
    /// Zero is a bare 0 without a unit. Otherwise the left operand runs first and fills the unit
    /// that the right one reads.
    /// </summary>
    protected override string Write(double amount) => amount == 0 ? "0" : amount.ToShortNoDecimalsUnit(out var unit) + unit;

    protected override void TintTexts(Color color) => Title.Color = color;
}
