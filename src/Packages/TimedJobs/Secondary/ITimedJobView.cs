namespace Brantol.TimedJobs.Secondary;

/// <summary>The progress marker of a job in the world.</summary>
public interface ITimedJobView
{
    Vector3 Position { get; set; }

    void ShowStart();
    void ShowProgress(float progress);
    void ShowFinish();
}
