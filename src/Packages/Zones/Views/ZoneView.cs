/*
 * Shows a zone by loading blueprints under its node, a numbered one for a level or the Building
 * one during construction. ShowLevel and ShowBuilding both go through ShowLook, which lets go of
 * the old look's materials, slots and time windows before it collects those of the new one.
 * Initialize must run first, because it makes the loader on which showing and disposing depend.
 * Levels pass through the override service, so the number in a blueprint's name can differ from
 * the zone's level.
 */
using Brantol.BlueprintLoader;
using Brantol.Engine.Rendering;
using Brantol.FSM;
using Brantol.Materials;
using Brantol.Time.Primary;
using Brantol.Time.Secondary;

namespace Brantol.Zones.Secondary;

/// <summary>
/// The default view of a zone: one blueprint for each look, named prefix_00, prefix_01 and so on, and prefix_Building.
/// </summary>
public sealed class ZoneView : Component, IZoneView
{
    private static readonly string[] MATERIAL_EXCLUDE_WORDS = ["shadow"];

    [Inject] private readonly BlueprintCollectionLoader.Factory _blueprintLoaderFactory = null!;
    [Inject] private readonly ITimeService _timeService = null!;
    private readonly ZoneLevelOverrideService _levelOverrideService = new();
    private readonly List<ISlotView> _slots = [];
    private BlueprintCollectionLoader _blueprintLoader = null!;
    /// <summary>
    /// Null while no look is loaded; highlighting then does nothing.
    /// </summary>
    private MaterialChanger? _materialChanger;
    /// <summary>
    /// Null when the look has no state machine; ticks and events are then dropped.
    /// </summary>
    private IFsm? _fsm;

    public required string Id { get; set; }
    public required string TemplateId { get; init; }
    public required string BlueprintFolder { get; set; }
    public required string BlueprintPrefix { get; set; }
    public int InitialLevel { get; init; }
    public ZoneZoomPoint? ZoomPoint { get; set; }
    public Node? BuildIndicatorPivot { get; init; }
    public Material PlaceholderMaterial { get; init; } = Material.Default;
    public Material HighlightMaterial { get; init; } = Material.Default;

    public bool HasZoomPoint => ZoomPoint is not null;
    public IZoneView? ParentZoneView { get; private set; }

    /// <summary>The slots among the view's own children, then those of its look.</summary>
    public IReadOnlyList<ISlotView> Slots => _slots;

    /// <summary>The last level shown.</summary>
    public int Level { get; private set; }

    public void Initialize()
    {
        // The loader gets the folder and prefix as they are now, so later changes to them reach it
        // only through another Initialize.
        _blueprintLoader = _blueprintLoaderFactory.Create(BlueprintFolder, BlueprintPrefix, Node);
        // The search starts at the parent node, so the view cannot find itself as its own parent.
        ParentZoneView = Node.Parent?.GetInParents<IZoneView>();
        _levelOverrideService.Clear();
        _slots.Clear();
        // Only direct children are searched. These slots come before those of a look, so their
        // indexes hold when the look changes.
        _slots.AddRange(Node.Children.Select(child => child.Get<ISlotView>()).OfType<ISlotView>());
    }

    public void Dispose()
    {
        // Must precede the loader's disposal, because it reaches the look through the loader.
        ReleaseLook();
        _blueprintLoader.Dispose();
    }

    public void Tick(float deltaTime) => _fsm?.Tick(deltaTime);

    public void ShowLevel(int level)
    {
        Level = level;
        // Pads to two digits: visual level 3 gives the suffix 03, and 12 stays 12.
        ShowLook($"{GetVisualLevel(level):00}");
    }

    /// <summary>
    /// Level keeps the last level shown, since a build has no level of its own here.
    /// </summary>
    public void ShowBuilding() => ShowLook("Building");

    public void ShowBuildingProgress(float progress) { }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void OnUseStarted() { }

    public void OnUseFinished() { }

    public void OnStartUsing() => _fsm?.SendEvent("USING_STARTED");

    public void OnFinishUsing() => _fsm?.SendEvent("USING_FINISHED");

    /// <summary>
    /// A template without visual levels counts as [1]. Level 1 then shows look 1, and its offset of
    /// 0 lets higher levels show their own looks.
    /// </summary>
    public void SetVisualOverrides(int[]? levels) => _levelOverrideService.Add(levels is null or [] ? [1] : levels);

    public void ClearVisualOverrides() => _levelOverrideService.Clear();

    public int GetVisualLevel(int level) => _levelOverrideService.FindFinalLevel(level);

    public void ShowPlaceholder()
    {
        // Loading the look makes a new material changer, so the placeholder material must be
        // applied afterwards. If the load fails, there is no changer and nothing is recoloured.
        ShowLevel(1);
        _materialChanger?.ChangeMaterial(PlaceholderMaterial, MATERIAL_EXCLUDE_WORDS);
    }

    public void HidePlaceholder() => ShowLevel(ZoneModel.NOT_BUILT_LEVEL);

    public void ShowSelectionHighlight() => _materialChanger?.ChangeMaterial(HighlightMaterial, MATERIAL_EXCLUDE_WORDS);

    public void HideSelectionHighlight() => _materialChanger?.ResetMaterial();

    /// <summary>Takes the looks from another folder, with the prefix of the first blueprint there.</summary>
    public void OnBlueprintFolderPathChanged(string folderPath)
    {
        var name = Catalog.List(folderPath) is [var first, ..] ? Path.GetFileName(first) : "";
        BlueprintFolder = folderPath;
        // Farm_Small_02 gives Farm_Small_, with the underscore kept. An empty folder or a name
        // without an underscore gives an empty prefix, because LastIndexOf returns -1.
        BlueprintPrefix = name[..(name.LastIndexOf('_') + 1)];
    }

    public void OnHasZoomPointChanged(bool hasZoomPoint)
    {
        if (hasZoomPoint == HasZoomPoint) return;

        ZoomPoint?.Node.Destroy();
        ZoomPoint = hasZoomPoint ? Node.AddChild("ZoomPoint").Add<ZoneZoomPoint>() : null;
    }

    /// <summary>Previews a look, without any game behind the view.</summary>
    public void Inspector_LoadBlueprint(string testSuffix) =>
        new BlueprintCollectionLoader(BlueprintFolder, BlueprintPrefix, Node).Load(testSuffix);

    /// <summary>Numbers every view of this view's template, in the order of their names and their parents' names.</summary>
    public void Inspector_GenerateIds()
    {
        // Ordinal order does not depend on the machine's culture, but it puts Zone_10 before
        // Zone_2. Adding or renaming a view can shift the ids of those after it.
        var views = Scenes.FindAll<ZoneView>()
            .Where(view => view.TemplateId == TemplateId)
            .OrderBy(view => view.Node.Name, StringComparer.Ordinal)
            .ThenBy(view => view.Node.Parent?.Name, StringComparer.Ordinal);
        foreach (var (index, view) in views.Index()) view.Id = $"{TemplateId}_{index + 1}";
    }

    private void ShowLook(string suffix)
    {
        // Comes before the load, while the loader still points to the old look.
        ReleaseLook();
        // After a failed load the view has just its own slots, with no state machine and no
        // material changer.
        if (_blueprintLoader.Load(suffix) is not { } look) return;

        // The view may be hidden, and with it everything in the look.
        _materialChanger = new MaterialChanger(look.GetAllInChildren<Renderer>(includeInactive: true));
        _slots.AddRange(look.GetAllInChildren<SlotView>(includeInactive: true));
        _fsm = look.Get<IFsm>();
        _fsm?.Initialize();
        _fsm?.Enable();
        foreach (var window in look.GetAllInChildren<ITimeScheduled>(includeInactive: true))
        {
            // Initialized before registration, so that the time service receives a window that is
            // ready.
            window.Initialize();
            _timeService.Register(window);
        }
    }

    private void ReleaseLook()
    {
        // The same look may be kept for the next level, which would then take a highlight for its own materials.
        _materialChanger?.ResetMaterial();
        _materialChanger = null;
        _fsm = null;
        // Nothing has been loaded yet, so there are no slots or windows to let go.
        if (_blueprintLoader.InstanceInScene is not { } look) return;

        foreach (var slot in look.GetAllInChildren<SlotView>(includeInactive: true)) _slots.Remove(slot);
        foreach (var window in look.GetAllInChildren<ITimeScheduled>(includeInactive: true))
        {
            // Reverses the order of ShowLook: the service lets go of the window before it is
            // disposed.
            _timeService.Unregister(window);
            window.Dispose();
        }
    }
}
