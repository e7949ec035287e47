/*
 * Calls the provider's Initialize and completes in the same call, without waiting for any answer
 * from the service.
 */
using Brantol.Tasks;

namespace Brantol.Analytics;

/// <summary>Sets the attribution service up.</summary>
public sealed class TaskInitializeAppsflyer : Task
{
    [Inject] private readonly AppsFlyerAnalyticsProvider _attribution = null!;

    protected override void DoStart()
    {
        _attribution.Initialize();
        Complete();
    }
}
