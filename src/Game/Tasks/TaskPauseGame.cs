/*
 * Pauses the game system and completes in the same call, so the next task finds it paused.
 */
using Brantol.Kes.Game.Root;
using Brantol.Tasks;

namespace Brantol.Kes.Game.Tasks;

/// <summary>Stops the simulation.</summary>
public sealed class TaskPauseGame : Task
{
    [Inject] private readonly GameSystem _game = null!;

    protected override void DoStart()
    {
        _game.Pause();
        Complete();
    }
}
