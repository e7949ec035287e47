using Brantol.Kes.Modules.Utils;
using Brantol.TimedJobs;
using Brantol.TimedJobs.Primary;
using Brantol.TimedJobs.Secondary;

namespace Brantol.Kes.Game.TimedJobs;

/// <summary>The game's timed jobs. A new one joins at the start of the next tick, and no id is ever used twice.</summary>
public sealed class KesTimedJobsSystem(ITimedJobModelFactory modelFactory, ITimedJobControllerFactory controllerFactory)
    : ITimedJobsSystem
{
    private readonly OrderedMap<int, TimedJobController> _jobs = new();
    private readonly List<TimedJobController> _jobsToAdd = [];
    private int _lastGeneratedId;

    public IEnumerable<TimedJobController> CurrentJobs => _jobs.Values;

    public void Initialize() { }

    /// <summary>Drops every job without telling its listener.</summary>
    public void Dispose()
    {
        _jobsToAdd.Clear();
        _jobs.Clear();
    }

    public void Tick(float deltaTime)
    {
        foreach (var job in _jobsToAdd) _jobs.Add(job.Model.Id, job);
        _jobsToAdd.Clear();

        foreach (var (id, job) in _jobs)
        {
            job.Tick(deltaTime);
            if (job.IsFinished) Remove(id);
        }
    }

    public TimedJobController Create(float duration, ITimedJobEffect[] effects, ITimedJobEventsListener listener) =>
        CreateWithSpeedFactor(duration, effects, new TimedJobSpeedFactorDefaultService(), listener);

    public TimedJobController CreateWithSpeedFactor(
        float duration,
        ITimedJobEffect[] effects,
        ITimedJobSpeedFactorService speedFactorService,
        ITimedJobEventsListener listener)
    {
        var model = modelFactory.Create(++_lastGeneratedId, duration, effects);
        _jobsToAdd.Add(controllerFactory.Create(model, speedFactorService, listener));
        return _jobsToAdd[^1];
    }

    public TimedJobController? Find(int id) => _jobs.GetValueOrDefault(id);

    public List<TimedJobController> Find(Func<TimedJobController, bool> filter) => _jobs.Filter(filter);

    public void Remove(int id) => _jobs.Remove(id);

    /// <summary>The id that the next job will get. It is not reserved.</summary>
    public int GenerateUniqueId() => _lastGeneratedId + 1;
}
