using System.Collections;
using Brantol.Pools;

namespace Brantol.Kes.Game.UI;

/// <summary>The rows or cards that a screen shows now, in order, drawn from a pool of one blueprint.</summary>
public sealed class PooledList<T>(Blueprint blueprint, Node container, int initialSize, Container injector) : IReadOnlyList<T>
    where T : Component
{
    private readonly InternalPool<T> _pool = new(blueprint, container, initialSize, injector);
    private readonly List<T> _shown = [];

    public int Count => _shown.Count;

    public T this[int index] => _shown[index];

    /// <summary>Shows one more, last under the pool's container or under another parent.</summary>
    public T Add(Node? parent = null)
    {
        var item = _pool.Spawn();
        if (parent is not null) item.Node.SetParent(parent);
        item.Node.SetAsLastSibling();
        _shown.Add(item);
        return item;
    }

    /// <summary>Hands one back to the pool, disposing it if it can be.</summary>
    public void Remove(T item)
    {
        if (!_shown.Remove(item)) return;

        (item as IDisposable)?.Dispose();
        _pool.Despawn(item);
    }

    public void Clear()
    {
        while (_shown.Count > 0) Remove(_shown[^1]);
    }

    public List<T>.Enumerator GetEnumerator() => _shown.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
