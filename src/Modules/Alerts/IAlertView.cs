namespace Brantol.Kes.Modules.Alerts;

/// <summary>A bubble in the studio that shows one of several visuals.</summary>
public interface IAlertView
{
    int CurrentVisualIndex { get; }
    Vector3 Position { get; set; }
    Quaternion Rotation { get; set; }

    void ShowAlert(int visualIndex);

    void HideAlert();

    void SetExternalEventsListener(IAlertViewEventsListener listener);

    void RemoveExternalEventsListener();
}
