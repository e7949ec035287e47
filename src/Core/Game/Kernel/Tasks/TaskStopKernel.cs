using Brantol.Tasks;

namespace Brantol.Core;

/// <summary>Stops the kernel's boot graph, the current scene's graphs and any scene switch.</summary>
public sealed class TaskStopKernel : Task
{
    [Inject] private readonly Kernel _kernel = null!;

    protected override void DoStart()
    {
        _kernel.StopTasks();
        Complete();
    }
}
