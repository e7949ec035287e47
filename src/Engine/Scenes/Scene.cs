namespace Brantol.Engine;

/// <summary>A tree of nodes that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name)
    {
        Name = name;
        Root = new Node(name) { RootOf = this };
        Root.RefreshActive();
    }

    public string Name { get; }
    public Node Root { get; }
    public bool IsLoaded => !Root.IsDestroyed;

    /// <summary>Builds and composes while switched off, so that no hook runs before everything is there and injected.</summary>
    internal void Fill(Action<Node> build)
    {
        Root.SetActive(false);
        build(Root);
        foreach (var composer in Root.GetAllInChildren<ISceneComposer>(includeInactive: true)) composer.Compose();
        Root.SetActive(true);
    }
}
