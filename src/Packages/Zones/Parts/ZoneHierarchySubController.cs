namespace Brantol.Zones;

/// <summary>A zone's parent and its children, in the order in which they were added.</summary>
public sealed class ZoneHierarchySubController(ZoneController zone) : ZoneSubController(zone)
{
    public ZoneController? ParentZone { get; private set; }
    public List<ZoneController> Children { get; } = [];

    public void Add(ZoneController? child)
    {
        if (child is null || Children.Contains(child)) return;

        child.Hierarchy.SetParent(Zone);
        Children.Add(child);
    }

    /// <summary>Lets a child go. It then depends on this zone's parent, without being listed there.</summary>
    public void Remove(ZoneController? child)
    {
        if (child is not null && Children.Remove(child)) child.Hierarchy.SetParent(ParentZone);
    }

    public void SetParent(ZoneController? parent)
    {
        ParentZone = parent;
        if (Zone.IsParentBuilt) Zone.BaseView?.Show();
        else Zone.BaseView?.Hide();
    }

    public ZoneController? Find(string id) => FindFirst<ZoneController>(child => child.Model.Id == id);

    public List<ZoneController> Find(Func<ZoneController, bool> filter) => Find<ZoneController>(filter);

    // A loop and not a query, since people look for zones at every turn of their day.
    public List<T> Find<T>(Func<T, bool> filter) where T : class
    {
        var found = new List<T>();
        foreach (var child in Children)
        {
            if (child is T match && filter(match)) found.Add(match);
        }

        return found;
    }

    public List<T> FindAll<T>() where T : class => [.. Children.OfType<T>()];

    public T? FindFirst<T>(Func<T, bool> filter) where T : class
    {
        foreach (var child in Children)
        {
            if (child is T match && filter(match)) return match;
        }

        return null;
    }

    public sealed class Factory : Factory<ZoneController, ZoneHierarchySubController>;
}
