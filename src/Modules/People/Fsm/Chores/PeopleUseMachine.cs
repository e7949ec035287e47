using Brantol.Kes.Modules.Machines;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Takes one portion from a machine.</summary>
public sealed class PeopleUseMachine : PeopleZoneWorkBaseAction<MachineController>
{
    protected override void WorkOn(MachineController zone) => zone.UseMachine();
}
