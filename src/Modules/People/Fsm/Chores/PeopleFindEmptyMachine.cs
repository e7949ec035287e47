/*
 * Filters machines by fill percentage, then takes the one with the lowest load, or reports not
 * found if none is left.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Machines;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Finds the emptiest machine that needs refilling, built or not.</summary>
public sealed class PeopleFindEmptyMachine : PeopleFindWorkBaseAction
{
    public GraphEvent onRoomFoundEvent;
    public GraphEvent onRoomNotFoundEvent;

    protected override void OnEnterInternal() => Report(
        ZonesSystem.Find<MachineController>(NeedsRefilling).MinBy(static machine => machine.Model.MachineLoad),
        onRoomFoundEvent,
        onRoomNotFoundEvent);

    /// <summary>
    /// The limit itself counts: at a limit of 20, a machine at 20 percent qualifies. With no city
    /// loaded none does.
    /// </summary>
    private bool NeedsRefilling(MachineController machine) =>
        machine.MachineLoad.GetFillPercent() <= City?.machineEmptyPercent && HasRoomToWork(machine);
}
