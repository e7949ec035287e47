using Brantol.Tasks;

namespace Brantol.Core;

/// <summary>Asks for a scene, by name if it has one and otherwise by id, and does not wait for the switch.</summary>
public sealed class TaskEnterScene : Task
{
    [Inject] private readonly Kernel _kernel = null!;
    [Inject] private readonly KernelSettings _settings = null!;

    public int SceneId { get; init; }

    public string SceneName { get; init; } = "";

    protected override void DoStart()
    {
        if (SceneName.Length == 0) _kernel.EnterScene(SceneId);
        else if (_settings.GetSceneByName(SceneName) is { } scene) _kernel.EnterScene(scene);
        else Log.Error($"The scene doesn't exist, name: {SceneName}");
        Complete();
    }
}
