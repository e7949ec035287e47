/*
 * Runs timed jobs by hand through ITimedJobsSystem.Tick and compares the calls they make. Worker
 * fills the listener, speed and effect roles at once and writes to one list, so the order between
 * roles is checked too.
 */
using Brantol.TimedJobs;
using Brantol.TimedJobs.Primary;
using Brantol.TimedJobs.Secondary;

namespace Brantol.Tests.Packages;

public sealed class TimedJobTests
{
    [Fact]
    public void JobRunsAtItsServicesSpeedAndMayStartAnotherAsItEnds()
    {
        using var world = new SimWorld();
        var jobs = world.Get<ITimedJobsSystem>();
        var worker = new Worker();
        worker.Finished = () => jobs.Create(1, [], new Worker()).Start();
        // Speed 1 for one second gives 1/8 = 0.125; speed 3 for the next gives 4/8 = 0.5. The last
        // tick would reach 10 of 8, so the job ends without another apply.
        jobs.CreateWithSpeedFactor(8, [worker], worker, worker).Start();

        jobs.Tick(1);
        worker.Speed = 3;
        jobs.Tick(1);
        jobs.Tick(2);

        Assert.Equal(["effect", "started", "apply 0.125", "apply 0.5", "effect over", "finished"], worker.Heard);
        // The job created during the finish is the only one left, and the tick that ended the
        // first one has not advanced it.
        var next = Assert.Single(jobs.CurrentJobs);
        Assert.Equal((2, 0f), (next.Model.Id, next.Progress));
    }

    [Theory]
    [InlineData(10, "started", "finished")]
    [InlineData(30, "finished")]
    public void LoadedJobGoesOnFromItsSavedTimeAndEndsOnce(float elapsed, params string[] heard)
    {
        using var world = new SimWorld();
        var jobs = world.Get<ITimedJobsSystem>();
        var worker = new Worker();
        var job = jobs.Create(30, [], worker);

        // The saved duration of 99 is ignored in favour of the 30 given to Create: 10 + 20 ends
        // the job. When the saved time is already 30, it finishes without "started".
        job.Load(new TimedJobSaveModel { duration = 99, timeElapsed = elapsed });
        jobs.Tick(20);

        Assert.Empty(jobs.CurrentJobs);
        // Finishing again must not add a second "finished".
        job.Finish();
        Assert.Equal(heard, worker.Heard);
    }

    private sealed class Worker : ITimedJobEventsListener, ITimedJobSpeedFactorService, ITimedJobEffect
    {
        public List<string> Heard { get; } = [];
        public float Speed { get; set; } = 1;
        public Action? Finished { get; set; }

        /// <summary>
        /// Asked during the run, so changing Speed between ticks takes effect.
        /// </summary>
        public float GetSpeedFactor() => Speed;

        public void OnJobStarted(TimedJobController job) => Heard.Add("started");

        public void OnJobProgress(TimedJobController job) { }

        public void OnJobFinished(TimedJobController job)
        {
            Heard.Add("finished");
            Finished?.Invoke();
        }

        public void MergeEffect(ITimedJobEffect effect) { }

        public void Start() => Heard.Add("effect");

        /// <summary>
        /// Invariant formatting keeps the decimal point in any culture.
        /// </summary>
        public void Apply(float progress) => Heard.Add(FormattableString.Invariant($"apply {progress}"));

        public void Finish() => Heard.Add("effect over");
    }
}
