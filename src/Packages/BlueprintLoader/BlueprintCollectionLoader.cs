namespace Brantol.BlueprintLoader;

/// <summary>
/// Keeps one member of a family of blueprints under a node, and swaps it for another by its suffix. With a shelf, a
/// member taken off waits there for the next loader that wants it, instead of being destroyed.
/// </summary>
public sealed class BlueprintCollectionLoader(
    string folderPath, string prefix, Node containerInScene, Container? container = null, BlueprintShelf? shelf = null)
    : IDisposable
{
    // The path of the member this loader made or took from the shelf; one the scene already had is never shelved.
    private string? _shownPath;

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

        var instance = shelf?.Take(path, containerInScene.Scene);
        if (instance is not null)
        {
            instance.SetParent(containerInScene);
            instance.SetActive(true);
        }
        else
        {
            instance = container?.Instantiate(blueprint, containerInScene) ?? blueprint.Instantiate(containerInScene);
        }

        _shownPath = path;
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
        if (InstanceInScene is { IsDestroyed: false } shown && shelf is not null && _shownPath is { } path)
        {
            shelf.Put(path, shown);
        }
        else
        {
            InstanceInScene?.SetActive(false);
            InstanceInScene?.Destroy();
        }

        (InstanceInScene, _shownPath) = (null, null);
    }

    public void Dispose() => Unload();

    private bool IsShowing(string name) => InstanceInScene is { IsDestroyed: false } shown && shown.Name == name;

    private static string Join(string head, char separator, string tail) =>
        head is "" || head.EndsWith(separator) ? head + tail : head + separator + tail;

    public sealed class Factory : Factory<string, string, Node, BlueprintCollectionLoader>;
}
