/*
 * Keeps the elements in order in a list, and a record of update time and completeness for each in
 * a dictionary keyed by the element. Every change must touch both, so that they hold the same
 * elements. The freshness and completeness methods reach the record through InfoOf, which throws
 * for an element that is not held.
 */
using System.Collections;
using Brantol.Collections.Trees.BinaryTree;
using Brantol.Core.Game.Utils;

namespace Brantol.Collections;

/// <summary>A list without duplicates that tracks how fresh and how complete each element's data is.</summary>
public sealed class ExpirablePartialUniqueList<T>(ITimeProvider timeProvider, int expirationDuration)
    : IList<T>, IExpirableCollection<T>, IPartialDataCollection<T> where T : notnull
{
    private readonly List<T> _list = [];
    private readonly Dictionary<T, InfoNode> _info = [];

    public int Count => _list.Count;

    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => _list[index];
        set
        {
            // An equal value keeps its record; going on would make Insert throw, as the value is
            // already present.
            if (_list[index].Equals(value)) return;

            // Inserting first means that a duplicate throws before the old element, now at index +
            // 1, is lost. The new element starts as partial and just updated.
            Insert(index, value);
            RemoveAt(index + 1);
        }
    }

    public void Add(T item) => Insert(Count, item);

    public void Insert(int index, T item)
    {
        if (_info.ContainsKey(item)) throw new DuplicateItemException($"Element {item} is already present in list.");

        // The list goes first: a bad index throws here, before a record without an element is
        // added.
        _list.Insert(index, item);
        _info.Add(item, new InfoNode { IsPartial = true, LastUpdateTime = timeProvider.Time });
    }

    public bool Remove(T item) => _list.Remove(item) && _info.Remove(item);

    public void RemoveAt(int index)
    {
        // The element is the key of its record, so it must be read before the list drops it.
        _info.Remove(_list[index]);
        _list.RemoveAt(index);
    }

    public void Clear()
    {
        _list.Clear();
        _info.Clear();
    }

    public bool Contains(T item) => _list.Contains(item);

    public int IndexOf(T item) => _list.IndexOf(item);

    public void CopyTo(T[] array, int arrayIndex) => _list.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public bool IsExpired(T element) => CalculateTimeToExpire(element) <= 0;

    public float LastUpdateTime(T element) => InfoOf(element).LastUpdateTime;

    public void SetAsUpdated(T element) => InfoOf(element).LastUpdateTime = timeProvider.Time;

    /// <summary>
    /// Updated at 100 with a duration of 30, an element has 10 left at time 120 and 0 at 130, when
    /// it counts as expired.
    /// </summary>
    public int CalculateTimeToExpire(T element) => InfoOf(element).LastUpdateTime + expirationDuration - timeProvider.Time;

    public bool IsComplete(T element) => !IsPartial(element);

    public bool IsPartial(T element) => InfoOf(element).IsPartial;

    public void SetAsPartial(T element) => InfoOf(element).IsPartial = true;

    public void SetAsComplete(T element) => InfoOf(element).IsPartial = false;

    private InfoNode InfoOf(T element) =>
        _info.GetValueOrDefault(element) ?? throw new ItemNotFoundException($"Element {element} is not present in collection.");

    private sealed class InfoNode
    {
        public bool IsPartial { get; set; }
        public int LastUpdateTime { get; set; }
    }
}
