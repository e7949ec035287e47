namespace Brantol.Pools;

/// <summary>What the pools placed in a scene share. They only grow, and search in the order of creation.</summary>
public abstract class ScenePool<T> : Component where T : class
{
    public required Blueprint Blueprint { get; init; }

    /// <summary>The node under which free objects are parked.</summary>
    public required Node PooledParent { get; init; }

    public Vector3 PooledPosition { get; init; }

    public int InitialElements { get; init; }

    /// <summary>May start with objects that are already in the scene.</summary>
    public List<PoolElement<T>> PooledElements { get; } = [];

    [Inject]
    protected Container Injector { get; set; } = null!;

    public T Expand()
    {
        var obj = ObjectOf(Injector.Instantiate(Blueprint, PooledParent));
        Register(obj);
        return obj;
    }

    public void Expand(int amount)
    {
        for (var i = 0; i < amount; i++) Expand();
    }

    public bool Register(T obj)
    {
        Park(NodeOf(obj));
        NodeOf(obj).SetActive(false);
        PooledElements.Add(new PoolElement<T>(obj));
        return true;
    }

    /// <summary>Takes an object out of the pool and destroys it.</summary>
    public bool Unregister(T obj)
    {
        if (Find(obj) is not { } element) return false;

        PooledElements.Remove(element);
        NodeOf(obj).Destroy();
        return true;
    }

    public T Provide()
    {
        if (FindFree() is not { } element)
        {
            Expand();
            element = PooledElements[^1];
        }

        element.IsUsed = true;
        NodeOf(element.SceneObject).SetActive(true);
        return element.SceneObject;
    }

    public bool Free(T obj)
    {
        if (Find(obj) is not { } element) return false;

        element.IsUsed = false;
        NodeOf(obj).SetActive(false);
        if (ParksOnFree) Park(NodeOf(obj));
        return true;
    }

    public void FreeAll()
    {
        foreach (var element in PooledElements.ToArray()) Free(element.SceneObject);
    }

    public PoolElement<T>? Find(T obj)
    {
        foreach (var element in PooledElements)
        {
            if (element.SceneObject == obj) return element;
        }

        return null;
    }

    public PoolElement<T>? FindFree() => PooledElements.Find(static element => !element.IsUsed);

    protected virtual bool ParksOnFree => true;

    protected abstract Node NodeOf(T obj);

    protected abstract T ObjectOf(Node node);

    /// <summary>Frees and parks what the scene placed, then makes the rest of the initial elements.</summary>
    protected void Fill()
    {
        foreach (var element in PooledElements)
        {
            element.IsUsed = false;
            Park(NodeOf(element.SceneObject));
        }

        Expand(InitialElements - PooledElements.Count);
    }

    private void Park(Node node)
    {
        if (node.Parent != PooledParent) node.SetParent(PooledParent);
        node.Position = PooledPosition;
    }
}
