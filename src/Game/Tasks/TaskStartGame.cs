/*
 * Starts the game system and completes in the same call, without waiting for anything in the game.
 */
using Brantol.Kes.Game.Root;
using Brantol.Tasks;

namespace Brantol.Kes.Game.Tasks;

/// <summary>Sets the loaded city going.</summary>
public sealed class TaskStartGame : Task
{
    [Inject] private readonly GameSystem _game = null!;

    protected override void DoStart()
    {
        _game.StartGame();
        Complete();
    }
}
