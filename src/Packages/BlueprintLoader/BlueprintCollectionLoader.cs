namespace Brantol.BlueprintLoader;

/// <summary>Keeps one member of a family of blueprints under a node, and swaps it for another by its suffix.</summary>
public sealed class BlueprintCollectionLoader(
    string folderPath, string prefix, Node containerInScene, Container? container = null)
    : IDisposable
{
    public string FolderPath { get; set; } = folderPath;
    public string Prefix { get; set; } = prefix;

    /// <summary>At first, a member that the scene already had. An empty prefix matches none.</summary>
    public Node? InstanceInScene { get; private set; } =
        prefix is ""
            ? null
            : containerInScene.Children.FirstOrDefault(child => child.Name.Contains(prefix, StringComparison.Ordinal));

    public string GetBlueprintName(string suffix) => Join(Prefix, '_', suffix);

    public string GetBlueprintPath(string suffix) => Join(FolderPath, '/', GetBlueprintName(suffix));

    /// <summary>Shows a member, keeping it if it is already shown. A missing one is logged and leaves nothing.</summary>
    public Node? Load(string suffix)
    {
        // Named once, since every spawn asks.
        var name = GetBlueprintName(suffix);
        if (IsShowing(name)) return InstanceInScene;

        Unload();
        var path = Join(FolderPath, '/', name);
        if (Catalog.Find<Blueprint>(path) is not { } blueprint)
        {
            Log.Error($"No blueprint found at path {path}");
            return null;
        }

        var instance = container?.Instantiate(blueprint, containerInScene) ?? blueprint.Instantiate(containerInScene);
        instance.Name = name;
        instance.LocalPosition = Vector3.Zero;
        instance.LocalRotation = Quaternion.Identity;
        return InstanceInScene = instance;
    }

    /// <summary>As <see cref="Load"/>, on the next frame.</summary>
    public async System.Threading.Tasks.Task<Node?> LoadAsync(string suffix)
    {
        if (!IsShowing(GetBlueprintName(suffix))) await Wait.NextFrame;
        return containerInScene.IsDestroyed ? null : Load(suffix);
    }

    public void Unload()
    {
        InstanceInScene?.SetActive(false);
        InstanceInScene?.Destroy();
        InstanceInScene = null;
    }

    public void Dispose() => Unload();

    private bool IsShowing(string name) => InstanceInScene is { IsDestroyed: false } shown && shown.Name == name;

    private static string Join(string head, char separator, string tail) =>
        head is "" || head.EndsWith(separator) ? head + tail : head + separator + tail;

    public sealed class Factory : Factory<string, string, Node, BlueprintCollectionLoader>;
}
