namespace Brantol.Zones.Secondary;

/// <summary>Shows how far a zone's build has come.</summary>
public interface IZoneBuildJobView
{
    ZoneController? Zone { get; }

    void Initialize();
    void Dispose();
    void BindTo(ZoneController zone);
    void ShowSpeed(int speedLevel);
    void ShowProgress(float progress);
    void ShowRemainingTime(float seconds);
    void Show();
    void Hide();
}
