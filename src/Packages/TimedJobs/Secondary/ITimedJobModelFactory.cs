namespace Brantol.TimedJobs.Secondary;

/// <summary>Makes the live state of a job.</summary>
public interface ITimedJobModelFactory
{
    TimedJobModel Create(int id, float duration, ITimedJobEffect[] effects);
}
