using Brantol.Tasks;

namespace Brantol.Core;

/// <summary>Switches to the initial scene once no other switch is running, and waits until it is there.</summary>
public sealed class TaskEnterInitialScene : Task
{
    [Inject] private readonly Kernel _kernel = null!;
    [Inject] private readonly KernelSettings _settings = null!;

    protected override void DoStart() => Run(Enter());

    private IEnumerable<Wait> Enter()
    {
        while (_kernel.changingMainScene) yield return Wait.NextFrame;
        _kernel.EnterScene(_settings.InitialSceneId);
        while (_kernel.changingMainScene) yield return Wait.NextFrame;
        Complete();
    }
}
