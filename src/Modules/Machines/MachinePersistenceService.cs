using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.Machines;

/// <summary>Saves and restores a machine with its stock.</summary>
public sealed class MachinePersistenceService : KesZonePersistenceService
{
    public override KesZonePersistentModel Save(KesZoneController zone) =>
        zone.Model is MachineModel model ? new MachinePersistentModel(model) { buildJob = zone.Build.Save() } : base.Save(zone);

    /// <summary>A record of another kind, left from when the zone was something else, gives a full machine.</summary>
    public override void Load(KesZoneController zone, KesZonePersistentModel record)
    {
        if (zone.Model is MachineModel model && record is MachinePersistentModel machine) model.MachineLoad = machine.machineLoad;
        base.Load(zone, record);
    }
}
