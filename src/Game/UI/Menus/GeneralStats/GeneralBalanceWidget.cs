/*
 * Shows a balance as a counting number, a filled bar and a face. Refresh compares the new
 * difference with the settled one and starts a change if they differ; the number then advances in
 * Tick, while the bar runs on its own tween of the same length. Initialize must come before the
 * first Refresh of a showing, so that the count starts from 0.
 */
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI.Menus.GeneralStats;

/// <summary>A gauge of the day's income against its expenses, with the balance counting up to their difference.</summary>
public sealed class GeneralBalanceWidget : UiComponent
{
    /// <summary>
    /// The bar's place when there is neither income nor expense.
    /// </summary>
    private const float EvenShare = 0.5f;

    /// <summary>
    /// The balance the count starts from, not the number on screen; it takes the target's value
    /// when the count ends.
    /// </summary>
    private double _currentBalance;
    private double _targetBalance;
    private bool _updating;
    private float _animationTime;

    public required Node IncomeBackground { get; init; }
    public required Node ExpensesBackground { get; init; }
    public required MoneyLabelWidget BalanceLabel { get; init; }

    /// <summary>Filled as far as the income's share.</summary>
    public required Image BalanceProgress { get; init; }

    public required Image HappyFace { get; init; }
    public required Image SadFace { get; init; }

    /// <summary>The seconds that a change takes.</summary>
    public float AnimationSpeed { get; init; } = 0.5f;

    public void Initialize()
    {
        Dispose();
        _currentBalance = 0;
        BalanceProgress.FillAmount = EvenShare;
        BalanceLabel.SetAmount(0);
        ShowFace(0);
    }

    public void Refresh(double income, double expenses)
    {
        IncomeBackground.SetActive(income >= expenses);
        ExpensesBackground.SetActive(income < expenses);
        // A change that arrives during a count is left alone. The settled balance will still
        // differ from it, so a later Refresh picks it up.
        if (!_updating && income - expenses != _currentBalance) StartUpdate(income, expenses);
    }

    public void Tick(float deltaTime)
    {
        if (!_updating) return;

        // Halfway through a change from 100 to 300 the label reads 200. The clamp stops it at the
        // target when a frame runs past the end.
        BalanceLabel.SetAmount(double.Lerp(_currentBalance, _targetBalance, Maths.Clamp01(_animationTime / AnimationSpeed)));
        // Tested after the label is written, so the exact target has been shown before the count
        // stops.
        if (_animationTime > AnimationSpeed) (_updating, _currentBalance) = (false, _targetBalance);
        else _animationTime += deltaTime;
    }

    public void Dispose()
    {
        _updating = false;
        Tween.KillAll(BalanceProgress);
    }

    private void StartUpdate(double income, double expenses)
    {
        (_targetBalance, _animationTime, _updating) = (income - expenses, 0, true);
        ShowFace(_targetBalance);

        // Income of 300 against expenses of 100 fills 0.75 of the bar. The test avoids dividing 0
        // by 0.
        var share = income + expenses > 0 ? (float)(income / (income + expenses)) : EvenShare;
        Tween.KillAll(BalanceProgress);
        BalanceProgress.TweenFill(share, AnimationSpeed).WithEase(Ease.Linear);
    }

    /// <summary>
    /// A balance of exactly 0 gets the sad face, also right after Initialize.
    /// </summary>
    private void ShowFace(double balance)
    {
        HappyFace.Node.SetActive(balance > 0);
        SadFace.Node.SetActive(balance <= 0);
    }
}
