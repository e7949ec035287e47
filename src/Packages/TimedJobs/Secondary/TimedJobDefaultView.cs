namespace Brantol.TimedJobs.Secondary;

/// <summary>A progress marker that has a place and shows nothing.</summary>
public sealed class TimedJobDefaultView : Component, ITimedJobView
{
    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    public void ShowStart() { }

    public void ShowProgress(float progress) { }

    public void ShowFinish() { }
}
