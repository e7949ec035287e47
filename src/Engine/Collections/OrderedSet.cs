using System.Collections;

namespace Brantol.Engine;

/// <summary>A set with the order and the freedom during a pass of <see cref="OrderedMap{TKey, TValue}"/>.</summary>
public sealed class OrderedSet<T> : IReadOnlyCollection<T> where T : notnull
{
    private readonly OrderedMap<T, T> _items = new();

    public int Count => _items.Count;

    public bool Add(T item) => _items.TryAdd(item, item);

    public bool Remove(T item) => _items.Remove(item);

    public bool Contains(T item) => _items.ContainsKey(item);

    public void Clear() => _items.Clear();

    public OrderedMap<T, T>.ValueEnumerator GetEnumerator() => _items.Values.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
