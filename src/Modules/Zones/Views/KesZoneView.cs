using Brantol.BlueprintLoader;
using Brantol.Engine.Rendering;
using Brantol.FSM;
using Brantol.Materials;
using Brantol.Queue.Runtime;
using Brantol.Zones;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Modules.Zones;

/// <summary>A studio zone in the scene. Its looks are the blueprints prefix_00, prefix_01 and on, and prefix_Building.</summary>
public class KesZoneView : Component, IZoneView
{
    public const string ZONE_ID = "ZoneId";
    public const string INITIALIZE_EVENT = "INITIALIZE";
    public const string USING_STARTED_EVENT = "USING_STARTED";
    public const string USING_FINISHED_EVENT = "USING_FINISHED";

    private static readonly string[] MaterialExcludeWords = ["shadow", "fx", "Muli", "glass"];

    [Inject] private readonly Container _container = null!;

    private readonly List<ISlotView> _slots = [];
    private BlueprintCollectionLoader? _blueprintLoader;
    private IZoneLevelOverrideService _levelOverrideService = null!;
    private MaterialChanger? _materialChanger;
    private List<KesZoneBreakEffect> _breakEffects = [];
    private (string State, string CharacterId)? _savedAnimation;
    private int _ownSlotCount;
    private bool _isFsmInitialized;
    private bool _isBroken;

    public required string Id { get; init; }
    public required string TemplateId { get; init; }
    public required string BlueprintFolder { get; init; }
    public required string BlueprintPrefix { get; init; }
    public int InitialLevel { get; init; }
    public int OrderInMenu { get; init; }
    public ZoneZoomPoint? ZoomPoint { get; init; }
    public Node? BuildIndicatorPivot { get; init; }
    public Material PlaceholderMaterial { get; init; } = Material.Default;
    public Material HighlightMaterial { get; init; } = Material.Default;
    public QueueView? QueueView { get; init; }
    public ParticleEmitter? MoneyParticles { get; init; }

    /// <summary>The zone's behaviour. It needs a node of its own, or it would take the child zones' graphs for its own.</summary>
    public Fsm? Fsm { get; init; }

    /// <summary>What the camera centres on: the zone itself, unless set.</summary>
    public Node FocusPoint { get => field ?? Node; init; }

    /// <summary>The zone that must be built first.</summary>
    public KesZoneView? ZoneNeeded { get; set; }

    public bool HasZoomPoint => ZoomPoint is not null;
    public IZoneView? ParentZoneView { get; private set; }
    public KesZoneAnimationView? AnimationView { get; private set; }
    public KesZoneAudioController? AudioController { get; private set; }

    /// <summary>The slots among the view's own children, then those of its look.</summary>
    public IReadOnlyList<ISlotView> Slots => _slots;

    /// <summary>The last level shown.</summary>
    public int CurrentLevel { get; private set; }

    /// <summary>The current look.</summary>
    public Node? LevelInstance => _blueprintLoader?.InstanceInScene;

    public virtual void Initialize()
    {
        _blueprintLoader = new BlueprintCollectionLoader(BlueprintFolder, BlueprintPrefix, Node, _container);
        _levelOverrideService = CreateLevelOverrideService();
        ParentZoneView = Node.Parent?.GetInParents<KesZoneView>();
        AudioController = FindOwnAudioController();
        Fsm?.Disable();
        _isFsmInitialized = false;
        _savedAnimation = null;

        _slots.Clear();
        _slots.AddRange(Node.Children.Select(child => child.Get<ISlotView>()).OfType<ISlotView>());
        _ownSlotCount = _slots.Count;
    }

    public virtual void Dispose()
    {
        ReleaseLook();
        _savedAnimation = null;
        _blueprintLoader?.Dispose();
    }

    public void Tick(float deltaTime) => Fsm?.Tick(deltaTime);

    /// <summary>Starts the graph, once for each time that the view is shown.</summary>
    public void InitializeFSM()
    {
        if (_isFsmInitialized || !Node.ActiveInHierarchy || Fsm is null) return;

        _isFsmInitialized = true;
        _container.InjectTree(Fsm.Node);
        Fsm.Initialize();
        Fsm.SetString(ZONE_ID, Id);
        Fsm.Enable();
        Fsm.SendEvent(INITIALIZE_EVENT);
    }

    public void ShowLevel(int level)
    {
        CurrentLevel = level;
        ShowLook($"{_levelOverrideService.FindFinalLevel(level):00}");
    }

    public void ShowBuilding() => ShowLook("Building");

    public void ShowBuildingProgress(float progress) { }

    public void Show() => Node.SetActive(true);

    public void Hide()
    {
        Node.SetActive(false);
        _isFsmInitialized = false;
    }

    public void OnUseStarted()
    {
        Fsm?.SendEvent(USING_STARTED_EVENT);
        AudioController?.PlayStartJobClips();
    }

    public void OnUseFinished()
    {
        Fsm?.SendEvent(USING_FINISHED_EVENT);
        AudioController?.PlayFinishJobClips();
    }

    public void SetAsBroken()
    {
        ShowBreakEffects(true);
        AudioController?.PlayBrokenClip();
    }

    public void SetAsRepaired()
    {
        ShowBreakEffects(false);
        AudioController?.Stop();
    }

    /// <summary>The id of the zone that must be built first; empty when there is none.</summary>
    public string GetZoneNeeded() => ZoneNeeded?.Id ?? "";

    public void ShowBuildable() => LevelInstance?.Get<KesZoneBuildableVisual>()?.SetBuildable(true);

    public void ShowNotNuildable() => LevelInstance?.Get<KesZoneBuildableVisual>()?.SetBuildable(false);

    /// <summary>Previews the first level of a zone that is not built.</summary>
    public void ShowPlaceholder()
    {
        ShowLevel(1);
        _materialChanger?.ChangeMaterial(PlaceholderMaterial, MaterialExcludeWords);
    }

    public void HidePlaceholder() => ShowLevel(ZoneModel.NOT_BUILT_LEVEL);

    public void ShowSelectionHighlight() => _materialChanger?.ChangeMaterial(HighlightMaterial, MaterialExcludeWords);

    public void HideSelectionHighlight() => _materialChanger?.ResetMaterial();

    public void ShowMoneyParticles()
    {
        MoneyParticles?.Node.SetActive(true);
        MoneyParticles?.Play();
    }

    public void SetVisualOverrides(int[]? levels) =>
        _levelOverrideService.SetVisualOverrides(levels is null or [] ? [1] : levels);

    public void ClearVisualOverrides() => _levelOverrideService.ClearVisualOverrides();

    // Frames pass between the loading of the scene and the making of its zones.
    protected override void OnCreated()
    {
        if (!_isFsmInitialized) Fsm?.Disable();
    }

    protected virtual IZoneLevelOverrideService CreateLevelOverrideService() => new KesZoneLevelOverrideService();

    /// <summary><see cref="LevelInstance"/> is still the old look, if there is one.</summary>
    protected virtual void BeforeChangeInstanceInternal() { }

    /// <summary><see cref="LevelInstance"/> is the new look, or null when its blueprint is missing.</summary>
    protected virtual void AfterChangeInstanceInternal() { }

    private void ShowLook(string suffix)
    {
        ReleaseLook();
        if (_blueprintLoader?.Load(suffix) is { } look) AdoptLook(look);
        AfterChangeInstanceInternal();
    }

    private void AdoptLook(Node look)
    {
        _slots.AddRange(look.GetAllInChildren<ISlotView>());
        _materialChanger = new MaterialChanger(look.GetAllInChildren<Renderer>(includeInactive: true));
        _breakEffects = look.GetAllInChildren<KesZoneBreakEffect>(includeInactive: true);
        ShowBreakEffects(_isBroken);

        AnimationView = look.GetInChildren<KesZoneAnimationView>();
        if (AnimationView is null) return;

        AnimationView.Initialize();
        if (_savedAnimation is var (state, characterId)) AnimationView.PlayAnimation(state, characterId);
        _savedAnimation = null;
    }

    private void ReleaseLook()
    {
        _slots.RemoveRange(_ownSlotCount, _slots.Count - _ownSlotCount);
        _breakEffects = [];

        // The same look may serve the next level, which would then take a highlight for its own materials.
        _materialChanger?.ResetMaterial();
        _materialChanger = null;

        if (AnimationView is { CurrentState: not "", CurrentIsOneShot: false } playing)
            _savedAnimation = (playing.CurrentState, playing.CurrentCharacterId);
        AnimationView?.Dispose();
        AnimationView = null;

        BeforeChangeInstanceInternal();
    }

    private void ShowBreakEffects(bool isBroken)
    {
        _isBroken = isBroken;
        foreach (var effect in _breakEffects) effect.Node.SetActive(isBroken);
    }

    // A room without sounds of its own must not take over those of a machine that stands in it.
    private KesZoneAudioController? FindOwnAudioController() =>
        Node.GetAllInChildren<KesZoneAudioController>().Find(audio => audio.Node.GetInParents<KesZoneView>() == this);
}
