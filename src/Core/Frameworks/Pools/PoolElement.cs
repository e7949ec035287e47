namespace Brantol.Pools;

/// <summary>A pooled object, and whether it is handed out.</summary>
public sealed class PoolElement<T>(T sceneObject)
{
    public T SceneObject => sceneObject;

    public bool IsUsed { get; internal set; }
}
