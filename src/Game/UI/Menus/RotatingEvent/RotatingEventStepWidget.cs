/*
 * Shows one goal with its prize. The menu works out whether the goal is reached and passes it in,
 * and the prize itself is drawn by the nested widget.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Modules.Utils;

namespace Brantol.Kes.Game.UI.Menus.RotatingEvent;

/// <summary>One goal of the event and its prize, which pales once it is won.</summary>
public sealed class RotatingEventStepWidget : UiComponent
{
    private const float ReachedAlpha = 0.5f;

    public required Node TickPoint { get; init; }
    public required CanvasGroup RewardCanvas { get; init; }
    public required RotatingEventPrizeWidget PrizeWidget { get; init; }
    public required Label StepAmount { get; init; }

    public void SetStep(double goal, RotatingEventRewardStaticModel reward, bool isReached)
    {
        StepAmount.Text = goal.ToReadableMoney();
        TickPoint.SetActive(isReached);
        // Both cases are written, so a pooled step that was pale returns to full strength.
        RewardCanvas.Alpha = isReached ? ReachedAlpha : 1;
        PrizeWidget.SetPrize(reward);
    }
}
