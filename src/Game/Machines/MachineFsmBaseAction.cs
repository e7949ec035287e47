/*
 * Narrows zone actions to machines: Accepts turns other zones away, and the cast in Machine relies
 * on that.
 */
using Brantol.Kes.Game.Zones.Fsm.FsmActions;
using Brantol.Kes.Modules.Machines;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.Machines.Fsm.FsmActions;

/// <summary>An action on one machine.</summary>
public abstract class MachineFsmBaseAction : ZoneFsmBaseAction
{
    protected MachineController Machine => (MachineController)Zone;

    protected sealed override bool Accepts(KesZoneController zone) => zone is MachineController;
}
