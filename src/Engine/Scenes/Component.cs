namespace Brantol.Engine;

/// <summary>
/// Behaviour on a <see cref="Engine.Node"/>. It is created when its node first becomes active in a scene, enabled
/// right after, and started before its first update.
/// </summary>
public abstract class Component
{
    private Node? _node;
    private List<Routine>? _routines;
    private bool _enabled = true;
    private bool _isCreated;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a node.");

    /// <summary>Its own switch. Routines go on while it is off; they end when the node is deactivated.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;

            _enabled = value;
            if (_node is not null) Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>False while an object initialiser is still setting it up.</summary>
    private protected bool IsOnNode => _node is not null;

    internal bool IsStarted { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends with this component, or when the node is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps, this);
        if (IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last]) last.Stop();
    }

    /// <summary>Takes this component off its node for good.</summary>
    public void Remove()
    {
        Destroy();
        _node?.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on {_node?.Path ?? "no node"}";

    internal void Attach(Node node)
    {
        if (_node is not null) throw new InvalidOperationException($"{this} cannot be added to a second node.");

        _node = node;
        Runtime.Guard(this, static component => component.OnAdded());
        Refresh();
    }

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    internal void Refresh()
    {
        if (!_isCreated && !IsDestroyed && Node.ActiveInHierarchy)
        {
            _isCreated = true;
            Runtime.Guard(this, static component => component.OnCreated());
        }

        var active = _enabled && !IsDestroyed && Node.ActiveInHierarchy;
        if (active == IsActive) return;

        IsActive = active;
        Runtime.Local<ComponentScheduler>().Track(this);
        Runtime.Guard(this, active ? static component => component.OnEnabled() : static component => component.OnDisabled());
    }

    internal void Destroy()
    {
        if (IsDestroyed) return;

        IsDestroyed = true;
        if (_node is not null) Refresh();
        StopAllRoutines();
        if (_isCreated) Runtime.Guard(this, static component => component.OnDestroyed());
    }

    internal void Start()
    {
        IsStarted = true;
        OnStart();
    }

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyFocus(bool focused) => OnFocus(focused);

    internal void NotifyQuit() => OnQuit();

    /// <summary>It has a node now, which may be in no scene yet; nothing has been injected.</summary>
    protected virtual void OnAdded() { }

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after the frame's tweens, animators and triggers.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }
}
