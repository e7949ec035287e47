using Brantol.Tasks;

namespace Brantol.Core;

/// <summary>Runs the kernel's boot graph, and after it the current scene's enter graph.</summary>
public sealed class TaskStartKernel : Task
{
    [Inject] private readonly Kernel _kernel = null!;

    protected override void DoStart()
    {
        _kernel.StartTasks();
        Complete();
    }
}
