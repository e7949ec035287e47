using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.Refillables;

/// <summary>The view of a zone whose looks show a load.</summary>
public abstract class RefillableZoneView : KesZoneView
{
    /// <summary>The component on the view's own node, if it has one.</summary>
    public IRefillableView? RefillableView { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        RefillableView = Node.Get<IRefillableView>();
    }

    protected override void BeforeChangeInstanceInternal() => RefillableView?.UnregisterFillFromLevelInstance(LevelInstance);

    protected override void AfterChangeInstanceInternal() => RefillableView?.RegisterFillFromLevelInstance(LevelInstance);
}
