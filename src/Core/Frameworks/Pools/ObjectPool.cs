namespace Brantol.Pools;

/// <summary>A pool of plain nodes.</summary>
public sealed class ObjectPool : ScenePool<Node>, IInitializable, IDisposable
{
    private bool _isInitialized;

    /// <summary>When off, a freed node is only deactivated and stays where it is.</summary>
    public bool ReparentOnFree { get; init; } = true;

    protected override bool ParksOnFree => ReparentOnFree;

    public void Initialize()
    {
        if (_isInitialized) return;

        _isInitialized = true;
        foreach (var element in PooledElements) element.SceneObject.SetActive(false);
        Fill();
    }

    public void Dispose()
    {
        foreach (var element in PooledElements.ToArray())
        {
            element.IsUsed = false;
            element.SceneObject.Destroy();
        }

        PooledElements.Clear();
    }

    protected override Node NodeOf(Node obj) => obj;

    protected override Node ObjectOf(Node node) => node;
}
