using Brantol.Kes.Modules.Zones.Secondary;
using Brantol.Zones;
using Brantol.Zones.Primary;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Modules.Zones;

/// <summary>One buildable area of the station, with its queue, workers, jobs, breakdowns and animation.</summary>
public class KesZoneController(KesZoneModel model) : ZoneController(model)
{
    private const string TextTable = "ZONES";

    [Inject] private readonly IZonesSystem _zonesSystem = null!;
    [Inject] private readonly IZoneManagerProvider _managerProvider = null!;
    [Inject] private readonly KesZoneJobsSubController.Factory _jobsFactory = null!;
    [Inject] private readonly KesZoneQueueSubController.Factory _queueFactory = null!;
    [Inject] private readonly KesZoneWorkersSubController.Factory _workersFactory = null!;
    [Inject] private readonly KesZoneRepairsSubController.Factory _repairsFactory = null!;
    [Inject] private readonly KesZoneAnimationSubController.Factory _animationFactory = null!;

    public override KesZoneModel Model { get; } = model;

    public KesZoneJobsSubController Jobs { get; private set; } = null!;
    public KesZoneQueueSubController Queue { get; private set; } = null!;
    public KesZoneWorkersSubController Workers { get; private set; } = null!;
    public KesZoneRepairsSubController Repairs { get; private set; } = null!;
    public KesZoneAnimationSubController Animation { get; private set; } = null!;

    /// <summary>Every studio zone is made from a view, and is bound to it straight away.</summary>
    public KesZoneView View { get; private set; } = null!;

    public KesZoneController? ParentZone => Hierarchy.ParentZone as KesZoneController;

    public virtual string Name => Texts.Get($"{Model.Template.localizationKey}_NAME", TextTable);
    public virtual string Description => Texts.Get($"{Model.Template.localizationKey}_DESC", TextTable);

    public bool HasQueue => Queue.HasQueue;
    public int OrderInMenu => View.OrderInMenu;
    public bool IsHiddenZone => Model.Template.hideZone;

    /// <summary>How far the children are upgraded, from 0 to 1.</summary>
    public float ZoneProgress => CalculateZoneProgress(0);

    /// <summary>What this zone and all below it consume.</summary>
    public int HierarchyEneryConsumed => SumOverSubtree(static zone => zone.GetEnergyConsumed());

    /// <summary>Whether the zone that must come first, if there is one, is built or being built.</summary>
    public bool CanBuild =>
        View.GetZoneNeeded() is var needed
        && (needed is "" || _zonesSystem.Find(needed) is { IsBuilt: true } or { Build.IsBuilding: true });

    /// <summary>What follows the last underscore of the id, which tells zones of one kind apart.</summary>
    protected string Number => Model.Id[(Model.Id.LastIndexOf('_') + 1)..];

    public override void Initialize()
    {
        base.Initialize();
        Jobs = _jobsFactory.Create(this);
        Queue = _queueFactory.Create(this);
        Workers = _workersFactory.Create(this);
        Repairs = _repairsFactory.Create(this);
        Animation = _animationFactory.Create(this);
    }

    public override void Dispose()
    {
        base.Dispose();
        Jobs.Dispose();
        Workers.Dispose();
        Animation.StopAnimation();
    }

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        if (Model.Level != ZoneModel.NOT_BUILT_LEVEL) View.Tick(deltaTime);
    }

    /// <summary>Sends an event to the zone's behaviour graph, if it has one.</summary>
    public void SendEvent(string eventName) => View.Fsm?.SendEvent(eventName);

    public int GetEnergyConsumed() => Model.GetEnergyConsumed(Model.Level);

    /// <summary>The energy that the next level takes; negative when it frees some.</summary>
    public int GetEnergyCost()
    {
        if (IsAtMaxLevel) return 0;

        return IsBuilt ? GetNetEnergy(Model.Level + 1) - GetNetEnergy(Model.Level) : GetNetEnergy(1);
    }

    /// <summary>The fraction by which the built children shorten each other's jobs.</summary>
    public float GetChildrenSpeedBonus(params ReadOnlySpan<string> ignoreTypes)
    {
        var bonus = 0f;
        foreach (var child in Hierarchy.Children)
        {
            if (child is KesZoneController { IsBuilt: true, Model: var model } && !ignoreTypes.Contains(model.Template.zoneType))
                bonus += model.GetWorkerSpeedBonus(model.Level);
        }

        return bonus;
    }

    /// <summary>The progress as it would be after some more upgrades.</summary>
    public float CalculateZoneProgress(int extraLevels)
    {
        var (levels, maxLevels, isComplete) = (0, 0, true);
        foreach (var child in Hierarchy.Children)
        {
            levels += child.Model.Level;
            maxLevels += child.Model.Template.maxLevel;
            isComplete &= child.IsAtMaxLevel;
        }

        return maxLevels == 0 ? 0 : (float)(isComplete ? levels : levels + extraLevels) / maxLevels;
    }

    /// <summary>Adds a figure up over this zone and all below it.</summary>
    public int SumOverSubtree(Func<KesZoneController, int> figure)
    {
        var sum = figure(this);
        foreach (var child in Hierarchy.Children)
        {
            if (child is KesZoneController zone) sum += zone.SumOverSubtree(figure);
        }

        return sum;
    }

    public void RefreshBuildable()
    {
        if (CanBuild) View.ShowBuildable();
        else View.ShowNotNuildable();
    }

    /// <summary>Starts building, free of charge, once the zone's manager is hired.</summary>
    public void RefreshManagerBuilding()
    {
        // Starting again would throw away the progress of a running build.
        if (IsBuilt || Build.IsBuilding) return;

        if (Model.Template.requiredManager is { Length: > 0 } manager && _managerProvider.IsManagerHired(manager))
            Build.LevelUp();
    }

    protected override void BindViewInternal(IZoneView view)
    {
        View = (KesZoneView)view;
        Queue.InitializeAfterViewBind();
        View.InitializeFSM();
    }

    protected override void UnbindViewInternal() => Queue.DisposeAfterViewUnbind();

    protected override void RefreshZoneLogicInternal()
    {
        if (Model.Broken) View.SetAsBroken();
        else View.SetAsRepaired();

        View.InitializeFSM();
        foreach (var child in Hierarchy.Children) child.RefreshZoneLogic();
    }

    private int GetNetEnergy(int level) => Model.GetEnergyConsumed(level) - Model.GetEnergyGenerated(level);

    public sealed class Factory : Factory<KesZoneModel, KesZoneController>;
}
