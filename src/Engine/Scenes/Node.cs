using System.Buffers;

namespace Brantol.Engine;

/// <summary>A named place in a scene's tree that carries components. It is inert until it hangs in a loaded scene.</summary>
public partial class Node(string name)
{
    // Most nodes of a look are leaves, so each shares an empty list until it is given something; it is never written.
    private static readonly List<Node> NoChildren = [];
    private static readonly List<Component> NoComponents = [];

    private List<Node> _children = NoChildren;
    private List<Component> _components = NoComponents;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }

    /// <summary>Sorts nodes for ray casts and cameras. A node without one is on its parent's layer.</summary>
    public string? Layer
    {
        get => field ?? Parent?.Layer;
        set;
    }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public Scene? Scene => RootOf ?? Parent?.Scene;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the top of its tree down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || value == SiblingIndex) return;

            Parent._children.Remove(this);
            Parent.OwnChildren.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    internal Scene? RootOf { get; init; }

    private List<Node> OwnChildren => _children == NoChildren ? _children = [] : _children;
    private List<Component> OwnComponents => _components == NoComponents ? _components = [] : _components;

    public T Add<T>(T component) where T : Component
    {
        OwnComponents.Add(component);
        component.Attach(this);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Hangs a node last under this one, keeping its local placement.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public Node AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new Node(name) { LocalPosition = localPosition });

    /// <summary>Moves it to the end of another parent's children; no parent means the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = false)
    {
        parent ??= Scene?.Root;
        if (parent == Parent || IsDestroyed) return;
        if (parent?.IsDestroyed == true) throw new InvalidOperationException($"{Name} cannot go under the destroyed {parent.Name}.");
        if (parent?.IsUnder(this) == true) throw new InvalidOperationException($"{Path} cannot go under itself.");

        var (position, rotation) = keepWorldPlacement ? (Position, Rotation) : default;
        Detach();
        Parent = parent;
        parent?.OwnChildren.Add(this);
        InvalidatePlacement();
        OnParentChanged();
        if (keepWorldPlacement) (Position, Rotation) = (position, rotation);
        parent?.OnChildrenChanged();
        RefreshActive();
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;

        ActiveSelf = active;
        Parent?.OnChildrenChanged();
        RefreshActive();
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the node itself and for everything below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Disables and then destroys the whole subtree, at once. Destroying twice is harmless.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;

        MarkDestroyed();
        RefreshActive();
        DestroyComponents();
        Detach();
    }

    public void DestroyChildren() => ForEachOfCopy(_children, static child => child.Destroy());

    public override string ToString() => Path;

    internal void Forget(Component component) => _components.Remove(component);

    internal void RefreshActive()
    {
        // All flags change before any hook runs, so that a hook sees the whole subtree as it will be.
        if (!UpdateActiveFlags()) return;

        NotifyComponents();
    }

    /// <summary>A child was added, removed, reordered or switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    private bool UpdateActiveFlags()
    {
        var active = ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? RootOf is not null);
        if (active == ActiveInHierarchy) return false;

        ActiveInHierarchy = active;
        foreach (var child in _children) child.UpdateActiveFlags();
        return true;
    }

    private void NotifyComponents()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (!ActiveInHierarchy) component.StopAllRoutines();
            component.Refresh();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child.ActiveSelf) child.NotifyComponents();

            // A hook may have taken children away. Telling one twice is harmless; skipping one is not.
            if (i >= _children.Count || _children[i] != child) i = -1;
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children) child.MarkDestroyed();
    }

    private void DestroyComponents()
    {
        ForEachOfCopy(_components, static component => component.Destroy());
        ForEachOfCopy(_children, static child => child.DestroyComponents());
    }

    // Hooks may add and remove while the copy is walked. It is rented, because people change their looks all day.
    private static void ForEachOfCopy<T>(List<T> items, Action<T> act)
    {
        if (items.Count == 0) return;

        var (copy, count) = (ArrayPool<T>.Shared.Rent(items.Count), items.Count);
        items.CopyTo(copy);
        try
        {
            for (var i = 0; i < count; i++) act(copy[i]);
        }
        finally
        {
            ArrayPool<T>.Shared.Return(copy, clearArray: true);
        }
    }

    private void Detach()
    {
        var parent = Parent;
        Parent = null;
        parent?._children.Remove(this);
        parent?.OnChildrenChanged();
    }
}
