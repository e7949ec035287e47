/*
 * The base class finds the machine by id and skips the work if there is none.
 */
using Brantol.Kes.Modules.Machines;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Fills a machine up.</summary>
public sealed class PeopleRefillMachine : PeopleZoneWorkBaseAction<MachineController>
{
    protected override void WorkOn(MachineController zone) => zone.MachineLoad.RefillMachine();
}
