namespace Brantol.Engine;

/// <summary>Loads, unloads and searches the scenes.</summary>
public static class Scenes
{
    /// <summary>The scene that survives every load.</summary>
    public static Scene Root => Own.Root;

    /// <summary>Where new nodes go by default: the last scene loaded alone, unless another is chosen.</summary>
    public static Scene Active
    {
        get => Own.Active is { IsLoaded: true } active ? active : Own.Loaded.FirstOrDefault() ?? Root;
        set => Own.Active = value;
    }

    /// <summary>In the order of loading, without <see cref="Root"/>.</summary>
    public static IReadOnlyList<Scene> Loaded => Own.Loaded;

    /// <summary>Every scene but the surviving one has just gone, and the next has not been built yet.</summary>
    internal static event Action Cleared
    {
        add => Own.Cleared += value;
        remove => Own.Cleared -= value;
    }

    private static State Own => Runtime.Local<State>();

    /// <summary>Names the function that builds a scene under its root node.</summary>
    public static void Register(string name, Action<Node> build) => Own.Builders[name] = build;

    public static bool IsRegistered(string name) => Own.Builders.ContainsKey(name);

    /// <summary>Fills the surviving scene, before the first load.</summary>
    public static void BuildRoot(Action<Node> build) => Root.Fill(build);

    public static Scene? Get(string name) => Own.Loaded.Find(scene => scene.Name == name);

    public static bool IsLoaded(string name) => Get(name) is not null;

    /// <summary>Loads at once. A scene that fails to build is taken away again before the exception goes on.</summary>
    public static Scene Load(string name, bool additive = false)
    {
        var build = Own.Builders.GetValueOrDefault(name)
            ?? throw new InvalidOperationException($"There is no scene named {name}.");
        if (!additive) UnloadAllButRoot();

        var scene = new Scene(name);
        Own.Loaded.Add(scene);
        if (!additive) Active = scene;
        try
        {
            scene.Fill(build);
            return scene;
        }
        catch
        {
            Unload(scene);
            throw;
        }
    }

    public static SceneOperation LoadAsync(string name, bool additive = false) => Own.Schedule(() => Load(name, additive));

    public static void Unload(string name)
    {
        if (Get(name) is { } scene) Unload(scene);
    }

    public static void Unload(Scene scene)
    {
        scene.Root.Destroy();
        Own.Loaded.Remove(scene);
    }

    public static SceneOperation UnloadAsync(string name) => Own.Schedule(() => Unload(name));

    /// <summary>Moves a node to the surviving scene.</summary>
    public static void Keep(Node node) => node.SetParent(Root.Root, keepWorldPlacement: true);

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => Tops().Select(top => top.Find(name, includeInactive: false)).FirstOrDefault(IsLive);

    /// <summary>The first active node with that tag.</summary>
    public static Node? FindByTag(string tag) => FindAllByTag(tag).FirstOrDefault();

    public static IEnumerable<Node> FindAllByTag(string tag) => Nodes().Where(node => node.Tag == tag);

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Tops().Select(top => top.GetInChildren<T>(includeInactive)).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var top in Tops()) top.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Every node of every scene, in tree order.</summary>
    public static IEnumerable<Node> Nodes(bool includeInactive = false) => Tops().SelectMany(top => top.Subtree(includeInactive));

    internal static void UnloadEverything()
    {
        UnloadAllButRoot();
        Root.Root.Destroy();
    }

    private static void UnloadAllButRoot()
    {
        while (Own.Loaded is [.., var last]) Unload(last);
        Own.Cleared?.Invoke();
    }

    private static bool IsLive(Node? node) => node is { IsDestroyed: false };

    private static IEnumerable<Node> Tops() => Own.Loaded.Prepend(Root).Select(scene => scene.Root);

    private sealed class State : IFrameSystem
    {
        public readonly Dictionary<string, Action<Node>> Builders = [];
        public readonly List<Scene> Loaded = [];
        public readonly Scene Root = new("Root");
        public Scene? Active;
        public Action? Cleared;

        private readonly Queue<SceneOperation> _pending = new();

        public FramePhase Phase => FramePhase.Scenes;

        public SceneOperation Schedule(Action work)
        {
            var operation = new SceneOperation(work);
            _pending.Enqueue(operation);
            return operation;
        }

        public void Update()
        {
            for (var left = _pending.Count; left > 0; left--) _pending.Dequeue().Perform();
        }
    }
}
