namespace Brantol.Core;

/// <summary>One entry of the scene registry.</summary>
public sealed class SceneModel
{
    public required string SceneName { get; init; }

    public required int Id { get; init; }

    /// <summary>The name of the node that carries the scene's controller; empty for a scene without tasks.</summary>
    public string SceneControllerName { get; init; } = "";

    public LOAD_TYPE LoadType { get; init; } = LOAD_TYPE.ASYNC;

    public float loadProgress { get; internal set; }

    public bool isAdditive => LoadType is LOAD_TYPE.ADDITIVE_SYNC or LOAD_TYPE.ADDITIVE_ASYNC;

    public bool isAsync => LoadType is LOAD_TYPE.ASYNC or LOAD_TYPE.ADDITIVE_ASYNC;

    /// <summary>The controller, while its node is active in a loaded scene.</summary>
    public SceneController? sceneController =>
        SceneControllerName.Length == 0 ? null : Scenes.Find(SceneControllerName)?.Get<SceneController>();
}
