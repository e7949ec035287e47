/*
 * Plain fields for storage: the constructor that takes a live model copies all of them except
 * buildJob, which stays null until a caller such as KesZonePersistenceService sets it.
 */
using Brantol.BuildJob;

namespace Brantol.Kes.Modules.Zones;

/// <summary>The saved state of one studio zone.</summary>
public class KesZonePersistentModel
{
    public string staticModelId = "";
    public int workersHiredCount;
    public int level;
    public bool broken;
    public BuildJobSaveModel? buildJob;

    public KesZonePersistentModel() { }

    public KesZonePersistentModel(KesZoneModel model)
    {
        staticModelId = model.Template.id;
        workersHiredCount = model.WorkersHiredCount;
        level = model.Level;
        broken = model.Broken;
    }
}
