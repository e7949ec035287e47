namespace Brantol.Kes.Modules.Alerts;

/// <summary>Hears the course of a timed alert.</summary>
public interface ITimedAlertEventsListener
{
    void OnTimedAlertStart(TimedAlertController alert);

    void OnTimedAlertUpdate(TimedAlertController alert);

    void OnTimedAlertFinish(TimedAlertController alert);
}
