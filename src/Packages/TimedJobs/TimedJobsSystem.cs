/*
 * Creates jobs through two factories, the model first and then its controller, and keeps them by
 * id. `Tick` advances each job and collects the finished ones, then removes them once the walk is
 * over. Lookups therefore still find a job while its finish is being reported.
 */
using Brantol.TimedJobs.Primary;
using Brantol.TimedJobs.Secondary;

namespace Brantol.TimedJobs;

/// <summary>The registry of timed jobs. A job stays until the end of the tick in which it is seen finished.</summary>
public class TimedJobsSystem(ITimedJobModelFactory modelFactory, ITimedJobControllerFactory controllerFactory) : ITimedJobsSystem
{
    private readonly OrderedMap<int, TimedJobController> _jobs = new();
    private readonly List<TimedJobController> _finishedJobs = [];
    private int _lastGeneratedId;

    public IEnumerable<TimedJobController> CurrentJobs => _jobs.Values;

    public void Initialize() { }

    public void Dispose()
    {
        // Drops the jobs without finishing them, so their listeners hear nothing. The id counter
        // is kept, so later jobs do not reuse old ids.
        _jobs.Clear();
        _finishedJobs.Clear();
    }

    public void Tick(float deltaTime)
    {
        foreach (var job in _jobs.Values)
        {
            job.Tick(deltaTime);
            // Also catches a job finished between ticks, whose own `Tick` does nothing.
            if (job.IsFinished) _finishedJobs.Add(job);
        }

        foreach (var job in _finishedJobs) Remove(job.Model.Id);
        _finishedJobs.Clear();
    }

    public TimedJobController Create(float duration, ITimedJobEffect[] effects, ITimedJobEventsListener listener) =>
        CreateWithSpeedFactor(duration, effects, new TimedJobSpeedFactorDefaultService(), listener);

    public TimedJobController CreateWithSpeedFactor(
        float duration,
        ITimedJobEffect[] effects,
        ITimedJobSpeedFactorService speedFactorService,
        ITimedJobEventsListener listener)
    {
        var id = GenerateUniqueId();
        var job = controllerFactory.Create(modelFactory.Create(id, duration, effects), speedFactorService, listener);
        // Recorded only once both factories have succeeded, so a failed creation uses up no id.
        _lastGeneratedId = id;
        _jobs[id] = job;
        return job;
    }

    public TimedJobController? Find(int id) => _jobs.GetValueOrDefault(id);

    /// <summary>
    /// Returns a new list, which callers can walk while jobs are added or removed.
    /// </summary>
    public List<TimedJobController> Find(Func<TimedJobController, bool> filter) => [.. _jobs.Values.Where(filter)];

    public void Remove(int id) => _jobs.Remove(id);

    /// <summary>The id that the next job will get. It is not reserved.</summary>
    public int GenerateUniqueId() => _lastGeneratedId + 1;
}
