namespace Brantol.Engine.Injection;

/// <summary>
/// Gives its scene a container, a child of the surviving scene's, and runs the hooks of what is bound in it.
/// Add it before the scene's other components, so that it initialises before they start.
/// </summary>
public sealed class Scope : Component, ISceneComposer
{
    private Container? _container;
    private IInitializable[] _initializables = [];
    private ITickable[] _tickables = [];
    private IDisposable[] _disposables = [];

    /// <summary>The application's scope, in the scene that survives every load.</summary>
    public static Scope? Root => Of(Scenes.Root);

    /// <summary>The active scene's scope, or else the application's.</summary>
    public static Scope? Active => Of(Scenes.Active) ?? Root;

    public List<Installer> Installers { get; init; } = [];

    public Container Container => _container ?? throw new InvalidOperationException($"{this} has not been composed yet.");

    public static Scope? Of(Scene scene) => scene.Root.GetInChildren<Scope>(includeInactive: true);

    public void Compose()
    {
        if (_container is not null) return;

        _container = new Container(Root is { } root && root != this ? root.Container : null);
        foreach (var installer in Installers) _container.Install(installer);

        _container.CreateEager();
        _container.InjectTree(Node.Scene?.Root ?? Node);
        _initializables = _container.ResolveOwn<IInitializable>();
        _tickables = _container.ResolveOwn<ITickable>();
        _disposables = _container.ResolveOwn<IDisposable>();
    }

    // For a scope that is added to a scene which is already running.
    protected override void OnCreated() => Compose();

    protected override void OnStart() => CallEach(_initializables, static each => each.Initialize());

    protected override void OnUpdate() => CallEach(_tickables, static each => each.Tick());

    protected override void OnDestroyed()
    {
        for (var i = _disposables.Length - 1; i >= 0; i--) Runtime.Guard(_disposables[i], static each => each.Dispose());
    }

    private void CallEach<T>(T[] targets, Action<T> hook)
    {
        // A hook may unload the scene, and the rest are then already disposed.
        for (var i = 0; i < targets.Length && !IsDestroyed; i++) Runtime.Guard(targets[i], hook);
    }
}
