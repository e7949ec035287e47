/*
 * Has the analytics controller start AppsFlyer and completes in the same call, without waiting for
 * a result.
 */
using Brantol.Tasks;

namespace Brantol.Analytics;

/// <summary>Starts the attribution service.</summary>
public sealed class TaskStartAppsflyer : Task
{
    [Inject] private readonly AnalyticsController _analytics = null!;

    protected override void DoStart()
    {
        _analytics.StartAppsFlyerAnalytics();
        Complete();
    }
}
