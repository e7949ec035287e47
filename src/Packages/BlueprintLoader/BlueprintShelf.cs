namespace Brantol.BlueprintLoader;

/// <summary>
/// Keeps the members that loaders take off, hidden in their scene, for the next loader that shows the same blueprint:
/// a crowd changes faces all day, and building a figure costs far more than moving one.
/// </summary>
public sealed class BlueprintShelf
{
    private readonly Dictionary<string, Stack<Node>> _members = [];
    private Node? _shelf;

    /// <summary>A hidden member of that blueprint in that scene, now nobody's, or none.</summary>
    public Node? Take(string path, Scene? scene)
    {
        if (scene is null || _shelf is not { IsDestroyed: false } shelf || shelf.Scene != scene) return null;
        if (!_members.TryGetValue(path, out var members)) return null;

        while (members.TryPop(out var member))
        {
            if (!member.IsDestroyed) return member;
        }

        return null;
    }

    /// <summary>Hides a member until it is taken. Outside a scene it is destroyed, as it has nowhere to wait.</summary>
    public void Put(string path, Node member)
    {
        if (member.Scene is not { } scene)
        {
            member.Destroy();
            return;
        }

        member.SetActive(false);
        member.SetParent(ShelfIn(scene));
        if (!_members.TryGetValue(path, out var members)) _members[path] = members = new Stack<Node>();
        members.Push(member);
    }

    // One shelf at a time: the members of a scene that has gone went with it, and those of one still loaded go now.
    private Node ShelfIn(Scene scene)
    {
        if (_shelf is { IsDestroyed: false } shelf && shelf.Scene == scene) return shelf;

        _shelf?.Destroy();
        _members.Clear();
        _shelf = new Node("Blueprint shelf");
        _shelf.SetActive(false);
        _shelf.SetParent(scene.Root);
        return _shelf;
    }
}
