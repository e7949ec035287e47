/*
 * Builds the event's list of goals, with a vertical bar beside them, and hands it to a
 * RotatingEventProgressMenu component. Build makes the summary, the list and the bar, while Step
 * is the blueprint for one goal. The two depend on the same measurements: the bar is placed once
 * for the whole list, and the steps must fall in line with it.
 */
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.UI.Menus.RotatingEvent;
using static Brantol.Kes.Content.Screens.ZoneParts;

namespace Brantol.Kes.Content.Screens;

/// <summary>The event's ladder: a bar that runs down past each goal and its prize.</summary>
public static class RotatingEventProgressMenuScreen
{
    /// <summary>
    /// Used for the rows and for the bar's offsets alike; a row of another height would drift away
    /// from its place on the bar.
    /// </summary>
    private const float StepHeight = 190;
    private const float BarWidth = 28;
    /// <summary>
    /// Measured from the content's left edge. The bar spans 90 to 118, so its middle is at 104. A
    /// step's point has the same middle: 44 list padding + 24 row padding + half of 72.
    /// </summary>
    private const float BarLeft = 90;

    public static RotatingEventProgressMenu Build(UiNode parent)
    {
        var frame = parent.PopupScreen(nameof(RotatingEventProgressMenu), "UI_EVENT_PRIZES_TITLE", 1200, ScreenFrames.TallPopup)
            .ClosingOnBackdrop();
        var summary = frame.Body.Row(Theme.Gap, new Insets(44, 0));
        summary.Icon(Icons.Money, 88);
        var raised = summary.Column(0).Grow();
        raised.Caption("UI_EVENT_RAISED", TextStyle.Caption);
        var offers = summary.EventOffersButton();

        // A goal is reached where its stretch of the bar ends, so each step is drawn half a step lower than its stretch.
        var list = frame.Body.ScrollList(0, new Insets(44, StepHeight / 2, 44, 16));
        // Both anchors lie on the left edge, so the insets alone give the width: 118 - 90 = 28.
        // The bottom inset of 111 takes off half a step and the list's padding of 16. With four
        // steps the content is 95 + 760 + 16 = 871 high and the bar is 760, so goal 2, whose
        // middle is 380 down, lies exactly halfway.
        var track = list.Content.Shape(Theme.Track).Named("Ladder")
            .Between(Anchor.BottomLeft, Anchor.TopLeft, new Insets(BarLeft, 0, -BarLeft - BarWidth, StepHeight / 2 + 16));
        var fill = track.Shape(Theme.Buy).Fill();
        // Fills downwards, in the direction in which the steps are listed.
        fill.FillMethod = FillMethod.FromTop;

        return frame.Root.Add(new RotatingEventProgressMenu
        {
            CloseButton = frame.Close,
            ShowHeader = true,
            Background = frame.Parallax(),
            TimeLeftLabel = frame.Countdown(),
            TotalAmount = raised.Line("", TextStyle.Title.In(Theme.Gain)),
            VipButton = offers,
            VipButtonBar = offers.Shine(),
            ScrollRect = list,
            ScrollRrectCanvas = list.Group(),
            Content = list.Content,
            ProgressBar = track.Rect.Add(new Slider { Fill = fill }),
            WidgetBlueprint = Template("Step", Step),
            MenuAnimation = frame.PopUp(),
        });
    }

    private static void Step(UiNode step)
    {
        step.AsRow(36, new Insets(24, 0, 0, 0)).High(StepHeight);
        var point = step.Shape(Theme.Track).Sized(72);
        // The check mark is a child of the tick, so hiding the tick takes both away and leaves the
        // grey point.
        var tick = point.Shape(Theme.Buy).Named("Tick").Fill();
        tick.Icon(Icons.Check, 44).At(Anchor.Center);

        // Steps follow each other without spacing, so the 16 taken off here is what separates one
        // card from the next.
        var card = step.Card().AsRow(Theme.Gap, new Insets(36, 0)).High(StepHeight - 16).Grow();
        var goal = card.Column(0).Grow();
        goal.Caption("UI_EVENT_GOAL", TextStyle.Caption);
        step.Add(new RotatingEventStepWidget
        {
            TickPoint = tick.Rect,
            RewardCanvas = card.Group(),
            StepAmount = goal.Line("", TextStyle.Title.In(Theme.Ink)),
            PrizeWidget = card.Box("Prize").Wide(220).AsPrize(108, TextStyle.Heading),
        });
    }
}
