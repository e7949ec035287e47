/*
 * Queues alerts for one person and shows the next when the active one reports its finish. The
 * controller's tick drives only the active alert, whose start and update callbacks move it to the
 * head point of the person's view. Waiting alerts therefore use up none of their duration.
 */
using Brantol.Kes.Modules.Alerts;

namespace Brantol.Kes.Modules.People;

/// <summary>The bubbles over a person's head, shown one at a time in the order in which they came.</summary>
public sealed class KesPeopleAlertsSubController(KesPeopleController person, TimedAlertController.Factory alertFactory)
    : ITimedAlertEventsListener
{
    public const string ALERT_POOL_ID = "PeopleAlert";
    public const string ALERT_POINT_KEY = "AlertPoint";
    public const float ALERT_DEFAULT_DURATION = 3.5f;

    private readonly Queue<TimedAlertController> _waiting = new();

    public TimedAlertController? ActiveAlert { get; private set; }

    public void Dispose()
    {
        _waiting.Clear();
        ActiveAlert?.Dispose();
        ActiveAlert = null;
    }

    public void Tick(float deltaTime) => ActiveAlert?.Tick(deltaTime);

    public void CreateAlert(PeopleAlertType alertType, float duration = ALERT_DEFAULT_DURATION)
    {
        if (person.IsDisposed) return;

        _waiting.Enqueue(alertFactory.Create(new TimedAlertModel(ALERT_POOL_ID, (int)alertType, duration)));
        if (ActiveAlert is null) ShowNext();
    }

    public void OnTimedAlertStart(TimedAlertController alert) => Place(alert);

    public void OnTimedAlertUpdate(TimedAlertController alert) => Place(alert);

    public void OnTimedAlertFinish(TimedAlertController alert)
    {
        // Ignores a late report from an alert that is no longer active, which would otherwise cut
        // the current one short.
        if (alert != ActiveAlert) return;

        alert.Dispose();
        ActiveAlert = null;
        ShowNext();
    }

    private void ShowNext()
    {
        if (!_waiting.TryDequeue(out var alert)) return;

        // Set before Show, because a finish reported from within it is accepted only for the
        // active alert.
        ActiveAlert = alert;
        alert.SetEventsListener(this);
        alert.Show();
    }

    private void Place(TimedAlertController alert)
    {
        if (person.View is { } view) alert.View?.Position = view.GetKeyPosition(ALERT_POINT_KEY);
    }

    public sealed class Factory : Factory<KesPeopleController, KesPeopleAlertsSubController>;
}
