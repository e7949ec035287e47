/*
 * Ties a zone's model to the parts that handle its build, hierarchy, slots and timed jobs, and to
 * the view that shows it. Initialize must run before the zone is bound, ticked, saved or loaded,
 * because it makes the parts those calls use. A view is optional: while BaseView is null, calls to
 * show a level or a build are skipped. Subclasses add their own data and behaviour through hooks
 * that run inside the fixed sequences here.
 */
using Brantol.Zones.Secondary;

namespace Brantol.Zones;

/// <summary>One buildable place of the world. Games extend it through the hooks whose names end in Internal.</summary>
public class ZoneController(ZoneModel model)
{
    [Inject] private readonly ZoneBuildSubController.Factory _buildFactory = null!;
    [Inject] private readonly ZoneHierarchySubController.Factory _hierarchyFactory = null!;
    [Inject] private readonly ZoneSlotsSubController.Factory _slotsFactory = null!;
    [Inject] private readonly ZoneTimedJobsSubController.Factory _timedJobsFactory = null!;

    /// <summary>Virtual so that a subclass can narrow its type.</summary>
    public virtual ZoneModel Model { get; } = model;

    public ZoneBuildSubController Build { get; private set; } = null!;
    public ZoneHierarchySubController Hierarchy { get; private set; } = null!;
    public ZoneSlotsSubController Slots { get; private set; } = null!;

    /// <summary>Made on first use, so that a game with jobs of its own need not bind its effects.</summary>
    public ZoneTimedJobsSubController TimedJobs => field ??= _timedJobsFactory.Create(this);

    public IZoneView? BaseView { get; private set; }

    /// <summary>
    /// Asks each ancestor in turn: a zone at level 2 is not built while its parent is at level 0.
    /// </summary>
    public bool IsBuilt => Model.Level > ZoneModel.NOT_BUILT_LEVEL && IsParentBuilt;
    /// <summary>
    /// A zone without a parent passes.
    /// </summary>
    public bool IsParentBuilt => Hierarchy.ParentZone?.IsBuilt ?? true;
    public bool IsAtMaxLevel => Model.Level >= Model.Template.maxLevel;

    public virtual void Initialize()
    {
        // Each factory receives this zone while the later parts are still null.
        Build = _buildFactory.Create(this);
        Hierarchy = _hierarchyFactory.Create(this);
        Slots = _slotsFactory.Create(this);
    }

    // The parts stay readable: a removed zone is still among its parent's children.
    public virtual void Dispose() => Build.Dispose();

    public virtual void Tick(float deltaTime) => Build.Tick(deltaTime);

    public void BindView(IZoneView view)
    {
        BaseView = view;
        // Must come before the first look is shown, because the overrides decide which look a
        // level gets.
        view.SetVisualOverrides(Model.Template.visualLevels);
        ShowBuildState();
        // Follows ShowBuildState, because the look loaded there brings slot views with it.
        Slots.BindView(view);
        BindViewInternal(view);
    }

    public void UnbindView()
    {
        Slots.UnbindView();
        // The hook runs while BaseView is still set.
        UnbindViewInternal();
        BaseView = null;
    }

    public void ShowViewCurrentLevel()
    {
        BaseView?.ShowLevel(Model.Level);
        ShowChildren();
        RefreshZoneLogic();
    }

    public void RefreshZoneLogic()
    {
        Slots.RefreshSlots();
        RefreshZoneLogicInternal();
    }

    public ZoneSaveModel Save()
    {
        var record = SaveInternal();
        // Filled in after the hook, so these four fields overwrite whatever a subclass put in
        // them.
        record.id = Model.Id;
        record.templateId = Model.Template.id;
        record.level = Model.Level;
        record.buildJob = Build.Save();
        return record;
    }

    public void Load(ZoneSaveModel record)
    {
        Model.Level = record.level;
        // Must precede ShowBuildState, which asks whether a build is running.
        Build.Load(record.buildJob);
        ShowBuildState();
        LoadInternal(record);
        // Also stops for a zone with a level of its own whose parent is not built.
        if (!IsBuilt) return;

        ShowChildren();
        Slots.RefreshSlots();
    }

    protected virtual void LoadInternal(ZoneSaveModel record) { }

    protected virtual ZoneSaveModel SaveInternal() => new();

    protected virtual void BindViewInternal(IZoneView view) { }

    protected virtual void UnbindViewInternal() { }

    protected virtual void RefreshZoneLogicInternal() { }

    private void ShowBuildState()
    {
        if (Build.IsBuilding) BaseView?.ShowBuilding();
        else BaseView?.ShowLevel(Model.Level);
    }

    private void ShowChildren()
    {
        // Children without a view are skipped.
        foreach (var child in Hierarchy.Children) child.BaseView?.Show();
    }
}
