namespace Brantol.TimedJobs.Secondary;

/// <summary>Lends out progress markers.</summary>
public interface ITimedJobViewsPool
{
    ITimedJobView Spawn();
    void Despawn(ITimedJobView view);
}
