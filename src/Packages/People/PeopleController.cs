using Brantol.FSM;
using Brantol.People.Secondary;
using Brantol.Walk;

namespace Brantol.People;

/// <summary>
/// One person, whose behaviour is the graph of its view. Games extend it through the hooks whose names end in Internal.
/// </summary>
public class PeopleController(PeopleModel model)
{
    /// <summary>The graph variable by which actions find their person.</summary>
    public const string PeopleIdVariable = "PeopleId";

    [Inject] private readonly IPeopleViewsPoolService _viewsPool = null!;
    [Inject] private readonly UnitWalkSystem _walkSystem = null!;
    [Inject] private readonly PeopleNavigationSubController.Factory _navigationFactory = null!;
    [Inject] private readonly PeopleAnimationSubController.Factory _animationFactory = null!;
    [Inject] private readonly PeopleTimedJobSubController.Factory _timedJobFactory = null!;

    /// <summary>Virtual so that a subclass can narrow its type.</summary>
    public virtual PeopleModel Model { get; } = model;

    /// <summary>Null while the person is out of the world.</summary>
    public IPeopleView? BaseView { get; private set; }

    public IFsm? Fsm => BaseView?.Fsm;

    /// <summary>
    /// The parts outlive disposal and then do nothing, as an action may despawn a person that its state still works on.
    /// </summary>
    public bool IsDisposed { get; private set; }

    public PeopleNavigationSubController Navigation { get; private set; } = null!;
    public PeopleAnimationSubController Animation { get; private set; } = null!;
    public PeopleTimedJobSubController TimedJob { get; private set; } = null!;

    public void Initialize()
    {
        IsDisposed = false;
        Navigation = _navigationFactory.Create(this);
        Animation = _animationFactory.Create(this);
        TimedJob = _timedJobFactory.Create(this);
        InitializeInternal();
    }

    public void Dispose()
    {
        if (IsDisposed) return;

        IsDisposed = true;
        DisposeInternal();
        Navigation.Dispose();
        TimedJob.Dispose();
        DespawnFromWorld();
    }

    public void SpawnInWorld()
    {
        if (_viewsPool.Spawn(Model.Template.type) is not { } view)
        {
            Log.Error($"No view of type {Model.Template.type} for people with ID {Model.Id}");
            return;
        }

        BaseView = view;
        view.Initialize(_walkSystem);
        view.Fsm?.SetInt(PeopleIdVariable, Model.Id);
        SpawnInWorldInternal();
        Navigation.BindView(view);
        Animation.BindView(view);
        view.Fsm?.Enable();
    }

    public void DespawnFromWorld()
    {
        DespawnFromWorldInternal();
        if (BaseView is not { } view) return;

        view.Fsm?.Disable();
        Navigation.UnbindView(view);
        Animation.UnbindView();
        view.Dispose();
        _viewsPool.Despawn(view);
        BaseView = null;
    }

    public void Tick(float deltaTime)
    {
        Fsm?.Tick(deltaTime);

        // The graph may have just despawned this very person.
        if (!IsDisposed) TickInternal(deltaTime);
    }

    public void SendEvent(string eventName) => Fsm?.SendEvent(eventName);

    protected virtual void TickInternal(float deltaTime) { }

    protected virtual void InitializeInternal() { }

    protected virtual void DisposeInternal() { }

    /// <summary>The view and its graph are in place, and the graph has not started.</summary>
    protected virtual void SpawnInWorldInternal() { }

    /// <summary>The view, if the person has one, is still in place.</summary>
    protected virtual void DespawnFromWorldInternal() { }
}
