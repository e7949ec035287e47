using Brantol.Kes.Game.Root;
using Brantol.Tasks;

namespace Brantol.Kes.Game.Tasks;

/// <summary>Disposes the world. One that failed to go is never played or saved again.</summary>
public sealed class TaskCleanGame : Task
{
    [Inject] private readonly GameSystem _game = null!;

    protected override void DoStart() => Run(Clean());

    private IEnumerable<Wait> Clean()
    {
        _game.Pause();
        var disposal = _game.Dispose();
        while (!disposal.IsCompleted) yield return Wait.NextFrame;

        if (disposal.Exception?.InnerException is { } exception) Log.Exception(exception);
        else Complete();
    }
}
