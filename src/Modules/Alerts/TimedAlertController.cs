/*
 * Runs a bubble through growing, waiting and shrinking. Show spawns it, OnAlertViewShown starts
 * the timer, Tick counts down and calls Hide, and OnAlertViewHidden returns the bubble and reports
 * the finish. Its owner must call Tick for the time to pass.
 */
namespace Brantol.Kes.Modules.Alerts;

/// <summary>Shows a bubble for some seconds, counted from when it has fully grown.</summary>
public sealed class TimedAlertController(TimedAlertModel model, IAlertViewsPool viewsPool) : IAlertViewEventsListener
{
    private ITimedAlertEventsListener? _listener;
    /// <summary>
    /// Keeps Tick from counting on and calling Hide again while the bubble shrinks.
    /// </summary>
    private bool _isHiding;

    public TimedAlertModel Model { get; } = model;
    public IAlertView? View { get; private set; }

    public bool Finished => Model is { TimerStarted: true, Timer: <= 0 };

    public void Dispose()
    {
        Model.Timer = 0;
        viewsPool.Despawn(View);
        View = null;
        _listener = null;
    }

    public void SetEventsListener(ITimedAlertEventsListener listener) => _listener = listener;

    public void RemoveEventsListener() => _listener = null;

    public void Show()
    {
        Model.TimerStarted = false;
        Model.Timer = Model.Duration;
        _isHiding = false;

        var replaced = View;
        // The new bubble takes over View before the old one is hidden, so the old one's report
        // fails the check in OnAlertViewHidden and does not count as a finish.
        View = viewsPool.Spawn(Model.AlertViewId);
        replaced?.HideAlert();
        View?.SetExternalEventsListener(this);
        View?.ShowAlert(Model.VisualIndex);
        _listener?.OnTimedAlertStart(this);
    }

    public void Hide()
    {
        Model.Timer = 0;
        _isHiding = true;
        View?.HideAlert();
    }

    public void Tick(float deltaTime)
    {
        if (Model.TimerStarted && !_isHiding)
        {
            // With a duration of 3 and ticks of 1, the third tick reaches 0 and hides the bubble.
            Model.Timer -= deltaTime;
            if (Model.Timer <= 0) Hide();
        }

        _listener?.OnTimedAlertUpdate(this);
    }

    public void OnAlertViewShown(IAlertView view) => Model.TimerStarted = true;

    public void OnAlertViewHidden(IAlertView view)
    {
        viewsPool.Despawn(view);
        if (view != View) return;

        // Someone else may be given the bubble now.
        View = null;
        _listener?.OnTimedAlertFinish(this);
    }

    public sealed class Factory : Factory<TimedAlertModel, TimedAlertController>;
}
