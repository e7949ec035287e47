/*
 * Pauses the game system on entry and finishes in the same step, without waiting.
 */
using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.Root;

/// <summary>Stops the simulation.</summary>
public sealed class PauseGame : GraphAction
{
    [Inject] private readonly GameSystem _game = null!;

    protected override void OnEnter()
    {
        _game.Pause();
        Finish();
    }
}
