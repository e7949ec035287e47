/*
 * Finds, adds and removes elements through references to links, meaning the root field or a node's
 * Left or Right. LinkTo returns the link that holds the element, or the empty one where it
 * belongs, so Insert and Remove write to it without tracking a parent. Both change NodeCount only
 * after their check has passed.
 */
namespace Brantol.Collections.Trees.BinaryTree;

/// <summary>An unbalanced binary search tree of distinct elements.</summary>
public sealed class BinaryTree<T> where T : IComparable<T>
{
    private BinaryNode? _root;

    public int NodeCount { get; private set; }

    public bool IsEmpty => _root is null;

    public int Count() => NodeCount;

    public void Insert(T data)
    {
        ref var link = ref LinkTo(data);
        if (link is not null) throw new DuplicateItemException($"Duplicated item {data}");

        link = new BinaryNode(data);
        NodeCount++;
    }

    public void Remove(T data)
    {
        ref var link = ref LinkTo(data);
        if (link is null) throw new ItemNotFoundException($"Not found{data}");

        if (link is { Left: not null, Right: not null })
        {
            // The successor has no left child, so its right child can take its place. Removing 5
            // from a tree where 8 is on its right, 6 left of 8 and 7 right of 6 puts 6 in 5's node
            // and 7 under 8.
            ref var successor = ref LinkToMin(ref link.Right);
            link.Data = successor!.Data;
            successor = successor.Right;
        }
        else
        {
            // With one child, that child moves up; with none, the link becomes null.
            link = link.Left ?? link.Right;
        }

        NodeCount--;
    }

    public void RemoveMin()
    {
        ref var link = ref LinkToMin(ref _root);
        // An empty tree is left as it is, whereas Remove throws for a missing element.
        if (link is null) return;

        link = link.Right;
        NodeCount--;
    }

    public T? Find(T data) => ElementAt(LinkTo(data));

    public T? FindMin() => ElementAt(LinkToMin(ref _root));

    public T? FindMax()
    {
        var node = _root;
        while (node?.Right is not null) node = node.Right;
        return ElementAt(node);
    }

    public void Clear()
    {
        _root = null;
        NodeCount = 0;
    }

    private static T? ElementAt(BinaryNode? node) => node is null ? default : node.Data;

    private static ref BinaryNode? LinkToMin(ref BinaryNode? link)
    {
        while (link?.Left is not null) link = ref link.Left;
        return ref link;
    }

    // Walks in a loop: sorted input makes a chain, which recursion would overflow the stack on.
    private ref BinaryNode? LinkTo(T data)
    {
        ref var link = ref _root;
        while (link is not null && data.CompareTo(link.Data) is var order and not 0)
            link = ref order < 0 ? ref link.Left : ref link.Right;

        return ref link;
    }

    private sealed class BinaryNode(T data)
    {
        public BinaryNode? Left;
        public BinaryNode? Right;
        public T Data = data;
    }
}
