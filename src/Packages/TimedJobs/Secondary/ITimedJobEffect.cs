namespace Brantol.TimedJobs.Secondary;

/// <summary>Something that a job changes as it progresses.</summary>
public interface ITimedJobEffect
{
    void MergeEffect(ITimedJobEffect effect);
    void Start();
    void Apply(float progress);
    void Finish();
}
