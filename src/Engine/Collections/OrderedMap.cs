/*
 * A dictionary maps each key to a slot in an array that is filled in insertion order. Removing
 * blanks the slot and leaves a gap, so the other indices hold, and passes skip it. Gaps are closed
 * only when no pass is running, which is why each enumerator has to be disposed, as foreach does.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Brantol.Engine;

/// <summary>
/// A map that enumerates in insertion order and may be changed during a pass, without copying: the pass skips
/// what is removed before its turn and does not visit what is added after it began.
/// </summary>
public sealed class OrderedMap<TKey, TValue> : IReadOnlyCollection<KeyValuePair<TKey, TValue>> where TKey : notnull
{
    private readonly Dictionary<TKey, int> _indices = [];
    private Entry[] _entries = [];
    /// <summary>
    /// Slots handed out so far, gaps included; Count has the live ones only.
    /// </summary>
    private int _used;
    /// <summary>
    /// Open enumerators. Above zero, no entry may move to another index.
    /// </summary>
    private int _passes;

    public int Count => _indices.Count;
    public ValueCollection Values => new(this);
    public IEnumerable<TKey> Keys => this.Select(pair => pair.Key);

    /// <summary>Replacing a value keeps its place in the order.</summary>
    public TValue this[TKey key]
    {
        get => _entries[_indices[key]].Value;
        set
        {
            if (!TryAdd(key, value)) _entries[_indices[key]].Value = value;
        }
    }

    public bool ContainsKey(TKey key) => _indices.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var found = _indices.TryGetValue(key, out var index);
        value = found ? _entries[index].Value : default;
        return found;
    }

    public TValue? GetValueOrDefault(TKey? key) => key is not null && TryGetValue(key, out var value) ? value : default;

    public void Add(TKey key, TValue value)
    {
        if (!TryAdd(key, value)) throw new ArgumentException($"The key {key} is already in the map.", nameof(key));
    }

    public bool TryAdd(TKey key, TValue value)
    {
        if (_indices.ContainsKey(key)) return false;

        if (_used == _entries.Length) MakeRoom();
        // Read after MakeRoom, which may have lowered _used.
        _indices[key] = _used;
        _entries[_used++] = new Entry { Key = key, Value = value, IsLive = true };
        return true;
    }

    public bool Remove(TKey key) => Remove(key, out _);

    public bool Remove(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var found = _indices.Remove(key, out var index);
        value = found ? _entries[index].Value : default;
        // Frees the references and marks the gap; _used stays, so a key added again goes to the
        // end.
        if (found) _entries[index] = default;
        return found;
    }

    public void Clear()
    {
        _indices.Clear();
        // _used is kept, so a running pass finds only dead slots and later additions lie beyond
        // its end.
        Array.Clear(_entries);
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void MakeRoom()
    {
        CloseGaps();
        // Still full when the gaps were too few or a pass is running. The array then grows from 0
        // to 4, 8, 16.
        if (_used == _entries.Length) Array.Resize(ref _entries, Math.Max(4, _used * 2));
    }

    private void CloseGaps()
    {
        // Entries stay put under a running pass, and a few gaps are not worth a sweep.
        if (_passes > 0 || _used - Count <= _used / 4) return;

        var kept = 0;
        for (var i = 0; i < _used; i++)
        {
            if (!_entries[i].IsLive) continue;

            _indices[_entries[i].Key] = kept;
            // kept never exceeds i, so no unread entry is overwritten.
            _entries[kept++] = _entries[i];
        }

        Array.Clear(_entries, kept, _used - kept);
        _used = kept;
    }

    /// <summary>A pass over the pairs.</summary>
    public struct Enumerator : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        private readonly int _end;
        private OrderedMap<TKey, TValue>? _map;
        private int _next;

        internal Enumerator(OrderedMap<TKey, TValue> map)
        {
            // Comes before the count goes up, since CloseGaps does nothing while a pass is open.
            map.CloseGaps();
            map._passes++;
            _map = map;
            // Additions take slots from here on, so this pass does not reach them.
            _end = map._used;
        }

        public KeyValuePair<TKey, TValue> Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (_map is not null && _next < _end)
            {
                // The array is looked up at each step, because an addition during the pass may
                // have replaced it with a larger one. Indices stay valid across that.
                ref var entry = ref _map._entries[_next++];
                if (!entry.IsLive) continue;

                Current = new(entry.Key, entry.Value);
                return true;
            }

            return false;
        }

        public void Reset() => _next = 0;

        public void Dispose()
        {
            _map?._passes -= 1;
            // A second Dispose then finds no map and cannot lower the count twice.
            _map = null;
        }
    }

    /// <summary>The values in order, with the same freedom during a pass.</summary>
    public readonly struct ValueCollection(OrderedMap<TKey, TValue> map) : IReadOnlyCollection<TValue>
    {
        public int Count => map.Count;

        public ValueEnumerator GetEnumerator() => new(map);

        IEnumerator<TValue> IEnumerable<TValue>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>A pass over the values.</summary>
    public struct ValueEnumerator(OrderedMap<TKey, TValue> map) : IEnumerator<TValue>
    {
        /// <summary>
        /// Not readonly, or MoveNext would advance a copy. Creating it already opens a pass, which
        /// Dispose closes.
        /// </summary>
        private Enumerator _pairs = map.GetEnumerator();

        public readonly TValue Current => _pairs.Current.Value;

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext() => _pairs.MoveNext();

        public void Reset() => _pairs.Reset();

        public void Dispose() => _pairs.Dispose();
    }

    private struct Entry
    {
        public TKey Key;
        public TValue Value;
        /// <summary>
        /// Needed because a default key, such as 0, can be a real one.
        /// </summary>
        public bool IsLive;
    }
}
