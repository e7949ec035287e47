namespace Brantol.Pools;

/// <summary>An instance of a service's own pool, and whether it is handed out.</summary>
public sealed class PooledObject<T>(T sceneObject)
{
    public T SceneObject => sceneObject;

    public bool IsUsed { get; internal set; }
}
