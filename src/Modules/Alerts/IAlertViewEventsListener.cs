namespace Brantol.Kes.Modules.Alerts;

/// <summary>Hears a bubble finish growing or shrinking.</summary>
public interface IAlertViewEventsListener
{
    void OnAlertViewShown(IAlertView view);

    void OnAlertViewHidden(IAlertView view);
}
