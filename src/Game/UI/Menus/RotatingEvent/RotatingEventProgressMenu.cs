/*
 * Builds a step for each goal and prize when the screen opens, and marks those already reached by
 * the accumulated money. Progress turns that money into a place on the ladder, and MoveTo animates
 * both bar and scroll from the last place to the new one. The list is transparent during the
 * opening and fades in afterwards. Steps are cleared after hiding, since PreShow only adds.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.Utils;

namespace Brantol.Kes.Game.UI.Menus.RotatingEvent;

/// <summary>The event's ladder of goals and prizes. It moves on from where the player last saw it.</summary>
public sealed class RotatingEventProgressMenu : RotatingEventMenuBase
{
    private const float FadeDuration = 0.2f;
    private const float ScrollDuration = 0.5f;
    private const float BarDuration = 0.15f;

    [Inject] private readonly Container _injector = null!;
    [Inject] private readonly IKesCurrencyController _currencyController = null!;
    [Inject] private readonly IRotatingEventProgressMenuEventsListener _listener = null!;

    /// <summary>
    /// Kept between openings of this menu; a new instance starts from 0, the bottom of the range.
    /// </summary>
    private float _lastProgress;

    public required ScrollView ScrollRect { get; init; }
    public required CanvasGroup ScrollRrectCanvas { get; init; }
    public required Node Content { get; init; }
    public required Blueprint WidgetBlueprint { get; init; }
    public required Label TotalAmount { get; init; }
    public required Slider ProgressBar { get; init; }

    private PooledList<RotatingEventStepWidget> Steps => field ??= new(WidgetBlueprint, Content, 2, _injector);

    /// <summary>How far up the ladder an amount is, from 0 to 1. Every goal takes an equal stretch of it.</summary>
    public static float Progress(List<double> goals, double money)
    {
        // The first goal not yet reached; an amount equal to a goal counts as reached. No match
        // means that all goals are passed, or that the list is empty, and gives 1.
        var next = goals.FindIndex(goal => money < goal);
        if (next < 0) return 1;

        // With goals 100 and 300 and money 200, next is 1 and previous is 100, so the result is (1
        // + 100 / 200) / 2 = 0.75. Before the first goal the stretch starts from 0.
        var previous = next == 0 ? 0 : goals[next - 1];
        return Maths.Clamp01((next + (float)((money - previous) / (goals[next] - previous))) / goals.Count);
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        Steps.Clear();
    }

    protected override void SubscribeToEventsInternal() => VipButton.onClick += _listener.OnVipButtonClick;

    protected override void UnSubscribeToEventsInternal() => VipButton.onClick -= _listener.OnVipButtonClick;

    protected override void PreShow()
    {
        base.PreShow();
        var model = EventController.Model;
        var money = _currencyController.GetAccumulatedMoney();
        // Goals and rewards are paired by position, and Zip stops at the shorter list, so an extra
        // entry in either gets no step.
        foreach (var (goal, reward) in model.template.moneyAccumulatedGoals.Zip(model.rewards))
            Steps.Add().SetStep(goal, reward, isReached: goal <= money);

        TotalAmount.Text = money.ToReadableMoney();
        // Comes after the steps are added, because MoveTo settles the layout that the scroll
        // position depends on.
        MoveTo(Progress(model.template.moneyAccumulatedGoals, money));
        ScrollRrectCanvas.Alpha = 0;
    }

    protected override void PostShow() => UIAnimations.FadeIn(ScrollRrectCanvas, FadeDuration);

    protected override void PostHide()
    {
        base.PostHide();
        // Without this, the next opening would add a second set of steps below the first.
        Steps.Clear();
    }

    /// <summary>
    /// The scroll position runs opposite to progress, from 1 at the start to 0 at the end. The new
    /// progress is stored at once, not when the tweens finish, so closing the screen midway does
    /// not replay the move next time.
    /// </summary>
    private void MoveTo(float progress)
    {
        Ui.SettleLayout();
        (ProgressBar.Value, ScrollRect.VerticalPosition) = (_lastProgress, 1 - _lastProgress);
        Tween.To(() => ScrollRect.VerticalPosition, value => ScrollRect.VerticalPosition = value, 1 - progress, ScrollDuration)
            .WithTarget(this);
        Tween.To(() => ProgressBar.Value, value => ProgressBar.Value = value, progress, BarDuration).WithTarget(this);
        _lastProgress = progress;
    }
}
