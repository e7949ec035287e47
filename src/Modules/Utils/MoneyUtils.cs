using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Utils;

namespace Brantol.Kes.Modules.Utils;

/// <summary>Writes amounts of money, and counts them up on labels.</summary>
public static class MoneyUtils
{
    public static string ToReadableMoney(this double money, bool shortUnit = true) =>
        (shortUnit ? money.ToShortNeverDecimalsInUnit(out var unit) : money.ToLongNoDecimalsUnit(out unit)) + unit;

    /// <summary>The short form, always with a sign.</summary>
    public static string ToReadableMoneyDelta(this double money) =>
        money < 0 ? money.ToReadableMoney() : $"+{money.ToReadableMoney()}";

    /// <summary>The caller owns the tween.</summary>
    public static Tween DOMoney(this Label label, double initialMoney, double targetMoney, float duration)
    {
        var (shown, text) = (double.NaN, "");
        return Count(initialMoney, targetMoney, duration, money =>
        {
            // Written only when the reading changes, unless someone else has written on the label meanwhile.
            if (label.Text == text && ExtensionsUtil.ReadsShortAlike(money, shown)) return;

            (shown, text) = (money, money.ToReadableMoney());
            label.Text = text;
        });
    }

    /// <summary>Counts a signed amount, in the colour of its sign.</summary>
    public static Tween DOMoneyBalance(
        this Label label, double initialMoney, double targetMoney, Color possitiveColor, Color negativeColor, float duration) =>
        Count(initialMoney, targetMoney, duration, money =>
        {
            label.Text = money.ToReadableMoneyDelta();
            label.Color = money < 0 ? negativeColor : possitiveColor;
        });

    private static ValueTween<double> Count(double from, double to, float duration, Action<double> show) =>
        Tween.To(() => from, show, to, duration).WithEase(Ease.OutQuad);
}
