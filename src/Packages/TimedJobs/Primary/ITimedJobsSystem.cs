using Brantol.TimedJobs.Secondary;

namespace Brantol.TimedJobs.Primary;

/// <summary>Makes and ticks timed jobs. A new job is not started: its requester starts it.</summary>
public interface ITimedJobsSystem
{
    IEnumerable<TimedJobController> CurrentJobs { get; }

    void Initialize();
    void Dispose();
    void Tick(float deltaTime);
    TimedJobController Create(float duration, ITimedJobEffect[] effects, ITimedJobEventsListener listener);

    TimedJobController CreateWithSpeedFactor(
        float duration,
        ITimedJobEffect[] effects,
        ITimedJobSpeedFactorService speedFactorService,
        ITimedJobEventsListener listener);

    TimedJobController? Find(int id);
    List<TimedJobController> Find(Func<TimedJobController, bool> filter);
}
