using Brantol.Tasks;

namespace Brantol.Core;

/// <summary>Starts the watch for a spell without touches.</summary>
public sealed class TaskEnableInactivityCheck : Task
{
    [Inject] private readonly RestartManager _restartManager = null!;

    protected override void DoStart()
    {
        _restartManager.isInactivityCheckDisabled = false;
        Complete();
    }
}
