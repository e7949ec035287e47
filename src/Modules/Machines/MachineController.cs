/*
 * Extends a zone with a stock, which the load sub-controller created in Initialize looks after.
 * Binding a view and refreshing the zone run the base step first and then reach that
 * sub-controller, so Initialize has to come before them and before UseMachine.
 */
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Modules.Machines;

/// <summary>A zone with a stock that people use up and a worker refills.</summary>
public sealed class MachineController(MachineModel model) : KesZoneController(model)
{
    [Inject] private readonly MachineLoadSubController.Factory _loadFactory = null!;

    public override MachineModel Model { get; } = model;

    public MachineLoadSubController MachineLoad { get; private set; } = null!;

    public MachineView? MachineView => BaseView as MachineView;

    public override void Initialize()
    {
        base.Initialize();
        MachineLoad = _loadFactory.Create(this, Model);
    }

    public void UseMachine() => MachineLoad.UseMachine();

    protected override void BindViewInternal(IZoneView view)
    {
        base.BindViewInternal(view);
        // A view of another kind arrives here as null, since MachineView is a cast that may fail.
        MachineLoad.BindView(MachineView);
    }

    protected override void RefreshZoneLogicInternal()
    {
        base.RefreshZoneLogicInternal();
        MachineLoad.RefreshView();
    }

    public new sealed class Factory : Factory<MachineModel, MachineController>;
}
