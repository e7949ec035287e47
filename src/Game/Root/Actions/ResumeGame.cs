/*
 * Resumes the game system on entry, undoing PauseGame, and finishes in the same step.
 */
using Brantol.Engine.Graphs;

namespace Brantol.Kes.Game.Root;

/// <summary>Lets the simulation go on.</summary>
public sealed class ResumeGame : GraphAction
{
    [Inject] private readonly GameSystem _game = null!;

    protected override void OnEnter()
    {
        _game.Resume();
        Finish();
    }
}
