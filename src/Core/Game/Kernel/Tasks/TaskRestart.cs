/*
 * Lets a graph trigger RestartManager.Restart, and completes without waiting for the restart graph
 * to finish.
 */
using Brantol.Tasks;

namespace Brantol.Core;

/// <summary>Restarts the game.</summary>
public sealed class TaskRestart : Task
{
    [Inject] private readonly RestartManager _restartManager = null!;

    protected override void DoStart()
    {
        _restartManager.Restart();
        Complete();
    }
}
