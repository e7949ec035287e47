using Brantol.Tasks;

namespace Brantol.Analytics;

/// <summary>Initialises analytics once, and tells them whenever the game comes back from a pause.</summary>
public sealed class TaskInitAnalytics : Task
{
    [Inject] private readonly IAnalyticsProvider _analytics = null!;

    protected override void DoStart()
    {
        DontRunAgain = true;
        _analytics.Initialize();
        Complete();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused) _analytics.Resume();
    }
}
