namespace Brantol.Engine;

/// <summary>A named function that builds a subtree afresh each time.</summary>
public sealed class Blueprint(string name, Func<Node> build)
{
    /// <summary>A blueprint that furnishes a plain node.</summary>
    public Blueprint(string name, Action<Node> furnish) : this(name, () =>
    {
        var node = new Node(name);
        furnish(node);
        return node;
    })
    {
    }

    public string Name => name;

    /// <summary>A copy named as the blueprint, in no scene yet, so that it can be injected before its hooks run.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = name;
        return node;
    }

    /// <summary>A copy under a parent, or at the top of the active scene. It is not injected.</summary>
    public Node Instantiate(Node? parent = null) => (parent ?? Scenes.Active.Root).AddChild(Build());
}
