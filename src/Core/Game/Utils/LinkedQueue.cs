namespace Brantol.Core.Game.Utils;

/// <summary>A first-in-first-out queue that can also give up an element from the middle.</summary>
public sealed class LinkedQueue<T>
{
    private readonly LinkedList<T> _list = new();

    public int Count => _list.Count;

    public void Enqueue(T item) => _list.AddLast(item);

    public T Peek() => _list.First is { } front ? front.Value : throw new InvalidOperationException("The queue is empty.");

    public T Dequeue()
    {
        var front = Peek();
        _list.RemoveFirst();
        return front;
    }

    public bool Remove(T item) => _list.Remove(item);

    public void Clear() => _list.Clear();
}
