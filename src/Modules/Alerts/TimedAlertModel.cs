namespace Brantol.Kes.Modules.Alerts;

/// <summary>Which bubble a timed alert shows, and how long it has left.</summary>
public sealed class TimedAlertModel(string alertViewId, int visualIndex, float duration)
{
    public string AlertViewId { get; } = alertViewId;
    public int VisualIndex { get; } = visualIndex;
    public float Duration { get; } = duration;

    public bool TimerStarted { get; set; }
    public float Timer { get; set; }
}
