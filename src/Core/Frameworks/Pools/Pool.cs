namespace Brantol.Pools;

/// <summary>A pool of components of one kind.</summary>
public class Pool<T> : ScenePool<T>, IInitializable where T : Component
{
    /// <summary>When set, new objects are injected from this scope instead of the pool's own.</summary>
    public Scope? SceneContext { get; init; }

    /// <summary>Objects that the scene placed are freed and parked, but stay active.</summary>
    public virtual void Initialize()
    {
        Injector = SceneContext?.Container ?? Injector;
        Fill();
    }

    protected override Node NodeOf(T obj) => obj.Node;

    protected override T ObjectOf(Node node) => node.Require<T>();
}
