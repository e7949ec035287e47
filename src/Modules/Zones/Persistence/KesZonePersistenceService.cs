namespace Brantol.Kes.Modules.Zones;

/// <summary>Turns a zone into its record and back.</summary>
public class KesZonePersistenceService
{
    public virtual KesZonePersistentModel Save(KesZoneController zone) => new(zone.Model) { buildJob = zone.Build.Save() };

    /// <summary>Counts the zone's workers, but leaves spawning them to <see cref="LoadWorkers"/>.</summary>
    public virtual void Load(KesZoneController zone, KesZonePersistentModel record)
    {
        zone.Model.Level = record.level;
        if (zone.IsBuilt) zone.ShowViewCurrentLevel();

        if (record.broken) zone.Repairs.SetAsBroken();
        else zone.Repairs.Repair();

        // A build that resumes shows itself.
        zone.Build.Load(record.buildJob);
        zone.Model.WorkersHiredCount = record.workersHiredCount;
    }

    public static void LoadWorkers(KesZoneController zone)
    {
        for (var i = 0; i < zone.Model.WorkersHiredCount; i++) zone.Workers.SpawnWorker(associateWithZone: true);
    }
}
