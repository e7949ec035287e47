using Brantol.Kes.Game.Root;
using Brantol.Tasks;

namespace Brantol.Kes.Game.Tasks;

/// <summary>Initialises the world's services. The saved game must be loaded first.</summary>
public sealed class TaskInitializeGame : Task
{
    [Inject] private readonly GameSystem _game = null!;

    protected override void DoStart()
    {
        _game.Initialize();
        Complete();
    }
}
