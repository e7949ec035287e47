using Brantol.Tasks;

namespace Brantol.Core;

/// <summary>Points the <see cref="InjectionSystem"/> at a scene's container.</summary>
public sealed class TaskSetSceneContext : Task
{
    public Scope? SceneContext { get; init; }

    protected override void DoStart()
    {
        InjectionSystem.UpdateContext(SceneContext);
        Complete();
    }
}
