namespace Brantol.Engine;

// Every search starts with the node itself, finds components by class or interface, and goes down depth first.
public partial class Node
{
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>The component that this node cannot do without.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public List<T> GetAllInParents<T>() where T : class
    {
        var found = new List<T>();
        CollectInParents(found);
        return found;
    }

    /// <summary>Appends to a list that the caller reuses.</summary>
    public void CollectInParents<T>(List<T> found) where T : class
    {
        for (var node = this; node is not null; node = node.Parent) node.Collect(found);
    }

    /// <summary>
    /// Without <paramref name="includeInactive"/>, children that are switched off are passed over with all below them.
    /// </summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;

        foreach (var child in _children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } match) return match;
        }

        return null;
    }

    /// <inheritdoc cref="GetInChildren{T}"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        Collect(found);
        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf) child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>The direct child of that name, active or not.</summary>
    public Node? FindChild(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name) return child;
        }

        return null;
    }

    /// <summary>The first node of that name in this subtree.</summary>
    public Node? Find(string name, bool includeInactive = true)
    {
        if (Name == name) return this;

        foreach (var child in _children)
        {
            if ((includeInactive || child.ActiveSelf) && child.Find(name, includeInactive) is { } match) return match;
        }

        return null;
    }

    /// <summary>This node and all below it.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node._children[i].ActiveSelf) pending.Push(node._children[i]);
            }
        }
    }

    private void Collect<T>(List<T> found) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) found.Add(match);
        }
    }
}
