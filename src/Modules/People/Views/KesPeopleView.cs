using Brantol.BlueprintLoader;
using Brantol.Engine.Animation;
using Brantol.Engine.Graphs;
using Brantol.Engine.Pathfinding;
using Brantol.FSM;
using Brantol.Kes.Modules.People.Secondary;
using Brantol.Kes.Modules.Stats;
using Brantol.Kes.Modules.Utils.Animation;
using Brantol.Materials;
using Brantol.People;
using Brantol.People.Secondary;
using Brantol.Walk;

namespace Brantol.Kes.Modules.People;

/// <summary>A person's pooled body: its graph, walker and voice, and one look that can be swapped.</summary>
public sealed class KesPeopleView : Component, IPeopleView
{
    public const string GLOBAL_WALKSPEED_EFFECT = "WALK_SPEED";

    private const string ResetTrigger = "reset";

    [Inject] private readonly IPeopleVisualBlueprintsService _blueprintsService = null!;
    [Inject] private readonly IGlobalStatsService _globalStatsService = null!;

    private BlueprintCollectionLoader? _blueprintLoader;
    private UnitWalkController? _walk;
    private INavigationEventsListener? _navigationListener;
    private IPeopleAnimationEventsListener? _animationListener;
    private InteriorMaterialChanger? _interiorMaterialChanger;
    private KesPeopleAnimatorEventsListener? _animatorEventsListener;

    /// <summary>Set by the pool that hands the view out.</summary>
    public KesPeopleType Type { get; set; }

    /// <summary>World units a second, before any bonus. A change stays with the view, for its next person too.</summary>
    public float MovementSpeed { get; set; } = 2;

    public float RotationSpeed { get; init; } = 180;

    public IFsm? Fsm { get; private set; }

    public Animator? Animator { get; private set; }

    public PathRequester? PathfindingRequester { get; private set; }

    public KeyTransformsContainer? KeyTransforms { get; private set; }

    public KesPeopleAudioController? AudioController { get; private set; }

    public UnitWalkController Walk => _walk ??= new UnitWalkController(PathfindingRequester, this, this, useCurves: false);

    public Node Transform => Node;

    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    public Quaternion Rotation
    {
        get => Node.Rotation;
        set => Node.Rotation = value;
    }

    public float Speed
    {
        get => MovementSpeed * (1 + _globalStatsService.GetGlobalEffectBonus(GLOBAL_WALKSPEED_EFFECT) / 100);
        set => MovementSpeed = value;
    }

    public bool IsMoving
    {
        get => Animator?.GetBool(PeopleAnimationSubController.IsMovingParameter) ?? false;
        set
        {
            Animator?.SetBool(PeopleAnimationSubController.IsMovingParameter, value);
            Animator?.SetFloat(PeopleAnimationSubController.WalkSpeedParameter, value ? Speed : 0);
        }
    }

    public void Initialize(UnitWalkSystem walkSystem)
    {
        // The loader is kept, since only it knows which child is the look that the last person wore.
        _blueprintLoader ??= _blueprintsService.CreateBlueprintLoader(Type, Node);
        UpdateLoader(IPeopleVisualBlueprintsService.DEFAULT_ID);

        Fsm = Node.Get<IFsm>();
        PathfindingRequester = Node.GetInChildren<PathRequester>();
        AudioController = Node.GetInChildren<KesPeopleAudioController>();
        _animatorEventsListener = Node.GetInChildren<KesPeopleAnimatorEventsListener>();
        _animatorEventsListener?.Initialize(this);
        Walk.Initialize(walkSystem);
        Fsm?.Initialize();

        // Or the new person would act on the zones and queues of the last one.
        foreach (var graph in Node.GetAllInChildren<GraphRunner>(includeInactive: true)) graph.ResetVariables();
    }

    public void Dispose()
    {
        _walk?.Dispose();
        Fsm?.Disable();
        _interiorMaterialChanger?.Dispose();
    }

    /// <summary>Wears a look, with its animator at rest and its materials suited to where the view stands.</summary>
    public void ShowVisual(string suffix)
    {
        _interiorMaterialChanger?.Dispose();
        ShowBlueprint(suffix);
        Animator?.Rebind();

        _interiorMaterialChanger = Node.GetInChildren<InteriorMaterialChanger>(includeInactive: true);
        _interiorMaterialChanger?.Initialize();
        _interiorMaterialChanger?.ForceOverlap();
    }

    public void ShowBlueprint(string suffix)
    {
        var instance = _blueprintLoader?.Load(suffix);
        Animator = instance?.Get<Animator>();
        KeyTransforms = instance?.Get<KeyTransformsContainer>();
        KeyTransforms?.Initialize();
        _animatorEventsListener?.SetProxy(instance?.Get<AnimatorEventsProxy>());
    }

    /// <summary>Takes the next look from the wardrobe of a type of show.</summary>
    public void UpdateLoader(string showType)
    {
        if (_blueprintLoader is not { } loader) return;

        // The loader tells looks apart by name alone, and two wardrobes may use the same names.
        var folderPath = _blueprintsService.GetFolderPath(Type, showType);
        if (folderPath != loader.FolderPath) loader.Unload();

        loader.FolderPath = folderPath;
        loader.Prefix = _blueprintsService.GetPrefix(Type, showType);
    }

    public int GetRandomVisual() => _blueprintsService.SelectRandomBlueprintSuffix(Type);

    /// <summary>Where a named point of the look is, or the body when the look has no such point.</summary>
    public Vector3 GetKeyPosition(string? key) => (KeyTransforms?.Find(key) ?? Node).Position;

    public bool HasAnimatorParameter(string name) => Animator is { } animator && AnimatorUtils.HasParameter(animator, name);

    public void ResetAnimator()
    {
        Animator?.Rebind();
        if (HasAnimatorParameter(ResetTrigger)) Animator?.SetTrigger(ResetTrigger);
    }

    public void Show() => _blueprintLoader?.InstanceInScene?.SetActive(true);

    public void Hide() => _blueprintLoader?.InstanceInScene?.SetActive(false);

    public void ListenToNavigationEvents(INavigationEventsListener listener) => _navigationListener = listener;

    public void StopListeningToNavigationEvents() => _navigationListener = null;

    public void ListenToAnimationEvents(IPeopleAnimationEventsListener listener) => _animationListener = listener;

    public void StopListeningToAnimationEvents() => _animationListener = null;

    public void OnNavigationCompleted() => _navigationListener?.OnNavigationCompleted();

    public void OnNavigationSegmentCompleted(Vector3 directionNextPoint) =>
        _navigationListener?.OnNavigationSegmentCompleted(directionNextPoint);

    public void OnNavigationError(string errorMessage) => _navigationListener?.OnNavigationError(errorMessage);

    public void OnAnimationFinished() => _animationListener?.OnAnimationFinished();
}
