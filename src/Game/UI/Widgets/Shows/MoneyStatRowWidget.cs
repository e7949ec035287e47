using Brantol.Core.Game.UI;
using Brantol.Engine.UI;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI;

/// <summary>A row of money in short units, whose title comes from the text tables.</summary>
public sealed class MoneyStatRowWidget : MoneyRowWidget
{
    public required TextLocalize TitleLabel { get; init; }
    public IReadOnlyList<Label> Texts { get; init; } = [];

    public void SetTitle(string key)
    {
        TitleLabel.Key = key;
        TitleLabel.Localize();
    }

    // The formatter shortens no negative amount, and a great loss would not fit any row.
    protected override string Write(double amount) => (amount < 0 ? "-" : "") + Math.Abs(amount).ToShortUnitWithUnits();

    protected override void TintTexts(Color color)
    {
        foreach (var text in Texts) text.Color = color;
    }
}
