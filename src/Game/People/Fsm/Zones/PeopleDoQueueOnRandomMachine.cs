using Brantol.Kes.Modules.Machines;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.People.Fsm;

/// <summary>Queues at any built machine but a water cooler.</summary>
public sealed class PeopleDoQueueOnRandomMachine : PeopleQueueBaseAction
{
    private const string WaterMachineZoneType = "WaterMachine";

    protected override bool IsWanted(KesZoneController zone) =>
        zone is MachineController && !IsOfType(zone, WaterMachineZoneType);
}
