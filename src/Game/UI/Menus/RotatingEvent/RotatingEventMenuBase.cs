/*
 * Holds what the event screens share: the parallax background, the offers button's effect and the
 * countdown. PreShow stores the running event, and ticks then redraw the time left from that same
 * controller until the next opening. Derived screens must call the base PreShow before they use
 * EventController.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Utils;

namespace Brantol.Kes.Game.UI.Menus.RotatingEvent;

/// <summary>A screen about the running event, with its countdown and the button to its offers.</summary>
public abstract class RotatingEventMenuBase : KesMenu
{
    [Inject] private readonly RotatingEventsService _rotatingEventsService = null!;

    /// <summary>
    /// Null before the first countdown, so the first comparison fails and the label is written.
    /// </summary>
    private int? _shownSeconds;

    public required BackgroundParallax Background { get; init; }
    public required Label TimeLeftLabel { get; init; }
    public required KesButtonBase VipButton { get; init; }
    public required BarParticleUIEffect VipButtonBar { get; init; }

    /// <summary>The event as it was when the screen opened.</summary>
    protected RotatingEventController EventController { get; private set; } = null!;

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        Background.Initialize();
    }

    protected override void PreShow()
    {
        base.PreShow();
        // Opening without an event is treated as a caller's error, since everything below needs
        // the controller.
        EventController = _rotatingEventsService.eventController ?? throw new InvalidOperationException("No event is on.");
        Background.ShowParallax();
        VipButtonBar.Play();
        RefreshTimeLeft();
    }

    protected override void PostHide()
    {
        base.PostHide();
        VipButtonBar.Stop();
    }

    protected override void TickInternal(float deltaTime)
    {
        Background.Tick(deltaTime);
        RefreshTimeLeft();
    }

    private void RefreshTimeLeft()
    {
        var seconds = EventController.timeToFinish;
        // Ticks come far more often than the seconds change, so the text is formatted only for a
        // new value.
        if (seconds == _shownSeconds) return;

        _shownSeconds = seconds;
        TimeLeftLabel.Text = Texts.Format("UI_EVENT_ENDS_IN", "UI", seconds.ToShortReadableTime(maxTimeUnits: 2));
    }
}
