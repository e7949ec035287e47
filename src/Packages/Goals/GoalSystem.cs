using Brantol.Goals.Primary;
using Brantol.Goals.Secondary;

namespace Brantol.Goals;

/// <summary>
/// Remembers which goals were reached and reports new ones. Making it reports the device's experiment variants.
/// </summary>
public sealed class GoalSystem : IGoalsSystem
{
    private readonly ILocalPersistentDataService _localPersistentDataService;
    private readonly IRemoteService _remoteService;

    public GoalSystem(
        ILocalPersistentDataService localPersistentDataService, IRemoteService remoteService, IDimensionService dimensionService)
    {
        _localPersistentDataService = localPersistentDataService;
        _remoteService = remoteService;
        dimensionService.SetupDimensions(remoteService);
    }

    public bool Reach(string goalId)
    {
        if (HasReached(goalId)) return false;

        // A goal that could not be stored would be reported again and again.
        _localPersistentDataService.Save(goalId);
        if (!HasReached(goalId)) return false;

        _remoteService.Reach(goalId);
        return true;
    }

    public bool HasReached(string goalId) => _localPersistentDataService.Has(goalId);
}
