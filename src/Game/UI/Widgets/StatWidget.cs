/*
 * Shows one figure and, where the widget has the parts for it, the change that the next level
 * brings. SetInt and SetDouble work out the change and hand it to SetFigures, while SetStat fills
 * the labels by itself. All of them get their text from Write, which takes the sign from its
 * caller and the suffix from the two flags, so the flags have to be set before it is called.
 */
using Brantol.Assets;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.Employees;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI;

/// <summary>One figure with its icon, and how it changes at the next level.</summary>
public sealed class StatWidget : UiComponent
{
    private const float BlockedAlpha = 0.5f;

    // Only money gets this far, and the later cities' would not fit its row.
    private const double LeastAbbreviated = 1e6;

    [Inject] private readonly KesGameStaticModel _gameStaticModel = null!;
    [Inject] private readonly IAssetProvider _assetProvider = null!;
    [Inject] private readonly IColorLibrary _colorLibrary = null!;

    private bool _isTime;
    private bool _isPercentage;

    public required Image Icon { get; init; }
    public required Label Amount { get; init; }
    public Node? NextAmountTab { get; init; }
    public Label? NextAmount { get; init; }
    public Node? BlockedIndicator { get; init; }

    /// <summary>A next amount of 0 means that there is no next level.</summary>
    public void SetStat(StatModel stat, float nextAmount = 0)
    {
        _isPercentage = true;
        Icon.Sprite = _assetProvider.ProvideResourceByName<Sprite>(_gameStaticModel.GetStat(stat.Id)?.icon);
        Amount.Text = Write(stat.Value, Plus(stat.Value));
        // Zero counts as green here, unlike in the money widgets, where it is grey.
        Amount.Color = _colorLibrary.GetAssociatedColor(stat.Value >= 0 ? UiColors.Green : UiColors.Red);

        // A value of 10 with a next amount of 15 shows +5%. Without a next amount the change comes
        // out as -10, but its tab is hidden.
        var change = nextAmount - stat.Value;
        NextAmountTab?.SetActive(nextAmount != 0);
        NextAmount?.Text = Write(change, Plus(change));
    }

    /// <summary>
    /// The change loses its direction here, because SetFigures shows only changes above 0: a time
    /// that goes from 30 to 25 passes 5, which is then written with a minus.
    /// </summary>
    public void SetInt(int amount, int nextAmount, bool isTime = false, bool isPercentage = false) =>
        SetFigures(amount, Math.Abs(nextAmount - amount), isTime, isPercentage);

    /// <summary>Shows the change only when it is an increase.</summary>
    public void SetDouble(double amount, double nextAmount, bool isPercentage = false, bool isTime = false) =>
        SetFigures(amount, nextAmount - amount, isTime, isPercentage);

    public void SetBlocked(bool isBlocked)
    {
        BlockedIndicator?.SetActive(isBlocked);
        // Inactive graphics are included, so that a part that is hidden now has the right alpha
        // when it is shown later. The indicator's own graphic keeps its alpha.
        foreach (var graphic in Node.GetAllInChildren<Graphic>(includeInactive: true))
        {
            if (graphic.Node != BlockedIndicator) graphic.Alpha = isBlocked ? BlockedAlpha : 1;
        }
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    private static string Plus(double value) => value > 0 ? "+" : "";

    private void SetFigures(double amount, double change, bool isTime, bool isPercentage)
    {
        (_isTime, _isPercentage) = (isTime, isPercentage);
        Amount.Text = Write(amount, isTime ? "" : Plus(amount));
        // A figure of 0 is hidden, though its change can still show: from 0 to 5 the tab reads +5.
        Amount.Node.SetActive(amount != 0);

        // A time gets shorter with every level.
        NextAmount?.Text = Write(change, !isTime ? Plus(change) : amount != 0 ? "-" : "");
        NextAmountTab?.SetActive(change > 0);
    }

    /// <summary>
    /// From a million up the value is abbreviated and gets neither suffix. Below that it has at
    /// most two decimals: 12 with a plus and the percentage flag gives +12%. A negative value
    /// brings its own minus, so Plus gives it no sign.
    /// </summary>
    private string Write(double value, string sign) =>
        value >= LeastAbbreviated ? sign + value.ToShortUnitWithUnits()
        : $"{sign}{value:0.##}{(_isPercentage ? "%" : "")}{(_isTime ? Texts.Get("CM_SECONDS_SHORT", "COMMON") : "")}";
}
