namespace Brantol.Pools;

/// <summary>A service's own pool of one blueprint's instances, parked inactive under a container node.</summary>
public sealed class InternalPool<T> : IPool<T>, IDisposable where T : Component
{
    private readonly Blueprint _blueprint;
    private readonly Node _container;
    private readonly Container _injector;
    private readonly List<PooledObject<T>> _pooledObjects = [];
    private readonly Dictionary<T, PooledObject<T>> _byObject = new(ReferenceEqualityComparer.Instance);

    /// <summary>Adopts the instances already under the container, then makes more until there are enough.</summary>
    public InternalPool(Blueprint blueprint, Node container, int initialSize, Container injector)
    {
        (_blueprint, _container, _injector) = (blueprint, container, injector);
        foreach (var placed in container.GetAllInChildren<T>(includeInactive: true))
        {
            if (placed.Node != container) Register(placed);
        }

        while (Size < initialSize) Expand();
    }

    public int Size => _pooledObjects.Count;

    public T Spawn()
    {
        var element = FindAvailable() ?? Expand();
        element.IsUsed = true;
        element.SceneObject.Node.SetActive(true);
        return element.SceneObject;
    }

    public void Despawn(T obj)
    {
        if (Find(obj) is not { } element || !IsValid(element)) return;

        element.IsUsed = false;
        obj.Node.SetActive(false);
        if (obj.Node.Parent != _container) obj.Node.SetParent(_container);
    }

    public PooledObject<T> Expand() => Park(_injector.Instantiate(_blueprint, _container).Require<T>());

    public void Register(T obj)
    {
        _injector.InjectTree(obj.Node);
        Park(obj);
    }

    /// <summary>The first free entry whose object nobody has destroyed; a destroyed one stays free for ever, so it is passed over.</summary>
    public PooledObject<T>? FindAvailable() => _pooledObjects.Find(static element => !element.IsUsed && IsValid(element));

    public PooledObject<T>? Find(T? obj) => obj is null ? null : _byObject.GetValueOrDefault(obj);

    public static bool IsValid(PooledObject<T>? element) => element is { SceneObject.IsDestroyed: false };

    public void Dispose()
    {
        foreach (var element in _pooledObjects.ToArray()) element.SceneObject.Node.Destroy();
        _pooledObjects.Clear();
        _byObject.Clear();
    }

    private PooledObject<T> Park(T obj)
    {
        var element = new PooledObject<T>(obj);
        obj.Node.SetActive(false);
        _pooledObjects.Add(element);
        _byObject.TryAdd(obj, element);
        return element;
    }
}
