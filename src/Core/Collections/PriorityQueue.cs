namespace Brantol.Collections;

/// <summary>A binary heap in which the element that compares lowest comes out first.</summary>
public sealed class PriorityQueue<T>(Func<T, T, int> compareFunction, int size) : IDisposable
{
    // The heap starts at index 1, so that the children of i are 2i and 2i + 1.
    private T[] _queue = new T[Math.Max(size, 1)];

    public int length { get; private set; }

    public bool IsEmpty() => length == 0;

    public T? Peek() => IsEmpty() ? default : _queue[1];

    public PriorityQueue<T> Enqueue(T value)
    {
        if (_queue.Length == length + 1) DuplicateQueueSize();

        var position = ++length;
        for (; position >= 2 && compareFunction(value, _queue[position / 2]) < 0; position /= 2)
            _queue[position] = _queue[position / 2];

        _queue[position] = value;
        return this;
    }

    public PriorityQueue<T> EnqueueArray(T[] values)
    {
        foreach (var value in values) Enqueue(value);
        return this;
    }

    public T? Dequeue()
    {
        if (IsEmpty()) return default;

        var first = _queue[1];
        var sinking = _queue[length--];
        var position = 1;
        while (position * 2 <= length)
        {
            var child = position * 2;
            if (child < length && compareFunction(_queue[child + 1], _queue[child]) < 0) child++;
            if (compareFunction(_queue[child], sinking) >= 0) break;

            _queue[position] = _queue[child];
            position = child;
        }

        _queue[position] = sinking;
        return first;
    }

    /// <summary>Leaves room for exactly one more element, despite the name.</summary>
    public void DuplicateQueueSize() => Array.Resize(ref _queue, length + 2);

    public PriorityQueue<T> Clone() => new(compareFunction, 1) { _queue = [.. _queue], length = length };

    /// <summary>The elements in the order in which they would come out.</summary>
    public T[] ToArray()
    {
        var clone = Clone();
        var elements = new T[length];
        for (var i = 0; i < elements.Length; i++) elements[i] = clone.Dequeue()!;
        return elements;
    }

    public void Clear()
    {
        Array.Clear(_queue);
        length = 0;
    }

    public void Dispose()
    {
        _queue = [];
        length = 0;
    }

    public override string ToString() => $"[{string.Join(",", ToArray())}]";
}
