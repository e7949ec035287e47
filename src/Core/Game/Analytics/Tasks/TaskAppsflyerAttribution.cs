using Brantol.Core;
using Brantol.Tasks;

namespace Brantol.Analytics;

/// <summary>Starts the attribution in a player's first session, without waiting for it.</summary>
public sealed class TaskAppsflyerAttribution : Task
{
    private const string NUM_SESSIONS = "NUM_SESSIONS";

    [Inject] private readonly AppsflyerAttributionSystem _attribution = null!;
    [Inject] private readonly IGameDynamicModel _dynamicModel = null!;

    protected override void DoStart()
    {
        if (_dynamicModel.GetStatistic(NUM_SESSIONS) is null or { int_value: 0 }) _attribution.Initialize();
        Complete();
    }
}
