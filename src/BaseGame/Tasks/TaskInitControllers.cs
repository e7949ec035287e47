using Brantol.MVC;
using Brantol.Tasks;

namespace Brantol.Game;

/// <summary>Initialises the pooled views, once while the app runs.</summary>
public sealed class TaskInitControllers : Task
{
    [Inject] private readonly PooledByTypeController _controller = null!;

    protected override void DoStart()
    {
        DontRunAgain = true;
        _controller.Initialize();
        Complete();
    }
}
