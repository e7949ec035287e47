/*
 * Takes a building through construction: placing it, starting a level, timing it, then finishing,
 * cancelling or destroying it. The public methods hand over to Internal ones, whose
 * recordOperation flag lets a method that calls another keep the inner step out of the record. A
 * building's level is the last one finished, so the level under construction is level + 1, and it
 * rises only when the build finishes. Progress is not counted down but worked out from
 * startBuildTime, the current time and the template's duration.
 */
using brantol.resources;

namespace brantol.buildings;

public partial class BuildingsController
{
    public virtual bool Create(string id, string templateId, bool spendResources = true) =>
        CreateInternal(id, templateId, spendResources);

    public virtual bool CreateInternal(string id, string templateId, bool spendResources = true, bool recordOperation = true)
    {
        if (!RequireCreatable(id, templateId, out var template, out var construction)) return false;
        // Only checks that the costs can be met; BuildInternal does the spending.
        if (spendResources && !RequireCosts(id, templateId, construction)) return false;
        if (!RequireWorker(id, template)) return false;

        // Must come before BuildInternal, which looks the building up by id.
        var building = Place(id, templateId);
        if (recordOperation) Record(building, construction.First, construction.Second);
        // Level 0 is the first to construct, since a placed building starts at -1. Recording is
        // off because the creation was recorded above.
        return BuildInternal(id, 0, spendResources, recordOperation: false);
    }

    public virtual bool Build(string id, int level, bool spendResources = true) => BuildInternal(id, level, spendResources);

    public virtual bool BuildInternal(string id, int level, bool spendResources = true, bool recordOperation = true)
    {
        if (!FindData(id, out var building) || !RequireState(building.bIsBuilding != 1, building)) return false;
        if (!FindTemplate(building.templateId, out var template)) return false;
        if (!RequireMainBuilding(id, template.id, level, isNew: false) || !RequireBuildable(id, template, level)) return false;
        if (!FindConstruction(id, template, level, out var construction)) return false;

        // Whatever level is named, it is the building's next one that must be there to finish.
        if (!FindConstruction(id, template, building.level + 1, out _) || !RequireWorker(id, template)) return false;
        if (spendResources && !RequireCosts(id, template.id, construction)) return false;

        // The checks are done; from here on the call takes a worker and resources.
        if (RequiresWorker(template.id)) UseWorker(template.worker_required);

        // Without spending, the list is empty, so nothing is taken and the record carries no
        // costs.
        Amount[] costs = spendResources ? [construction.First, construction.Second] : [];
        foreach (var (resource, amount) in costs)
            if (resource != ResourcesWarehouse.None) resources.Spend(resource, amount);

        // Must precede the immediate finish below, which demands that bIsBuilding is 1.
        StartConstruction(building);
        if (recordOperation) Record(building, costs);
        // A zero duration finishes within this call: with the next level named, time - time + 0
        // leaves 0 seconds, which FinishBuildInternal accepts. Otherwise true means only that the
        // build has started.
        return construction.Duration != 0 || FinishBuildInternal(id, recordOperation: false);
    }

    public virtual bool CheckBuildCompletion(string id) => CheckBuildCompletionInternal(id);

    public virtual bool CheckBuildCompletionInternal(string id, bool recordOperation = true)
    {
        if (!Find(id, out var building, out var template)) return false;
        if (!FindConstruction(id, template, building.level + 1, out var construction)) return false;
        // With a start at 100 and a duration of 60, this is false at 160, where 0 seconds are
        // left, and true from 161.
        if (SecondsLeft(building, construction) < 0) return true;

        if (recordOperation) Record(building);
        return false;
    }

    public virtual int CalculateBuildRemainingTime(string id, int level) => CalculateBuildRemainingTimeInternal(id, level);

    public virtual int CalculateBuildRemainingTimeInternal(string id, int level, bool recordOperation = true)
    {
        // Here -1 means that the building, its template or the level's data was not found, while 0
        // means that no time is left.
        if (!Find(id, out var building, out var template)) return -1;
        // The level is clamped to the cost array: with three entries, level 7 is read as 2 and
        // level -1 as 0.
        if (!FindConstruction(id, template, template.build_cost_1.Clamp(level), out var construction)) return -1;

        var remaining = SecondsLeft(building, construction);
        if (remaining < 0) return 0;

        if (recordOperation) Record(building);
        return remaining;
    }

    public virtual bool FinishBuild(string id) => FinishBuildInternal(id);

    public virtual bool FinishBuildInternal(string id, bool recordOperation = true)
    {
        if (!Find(id, out var building, out var template) || !RequireState(building.bIsBuilding == 1, building)) return false;
        if (!FindConstruction(id, template, building.level + 1, out var construction)) return false;
        // A build started at 100 that lasts 60 is refused up to 159 and accepted from 160.
        if (SecondsLeft(building, construction) > 0) return Refuse(GenerateInvalidOperationError(id, template.id, time));

        EndConstruction(building, building.level + 1);
        ReturnWorker(template);
        if (recordOperation) Record(building, construction.Experience);
        return true;
    }

    public virtual bool CancelBuild(string id) => CancelBuildInternal(id);

    public virtual bool CancelBuildInternal(string id, bool recordOperation = true)
    {
        // A building that is not under construction gives false without passing through
        // RequireState.
        if (!Find(id, out var building, out var template) || building.bIsBuilding != 1) return false;
        if (!FindConstruction(id, template, building.level + 1, out var construction)) return false;

        // Gives back the full cost of the level under construction, however long the build has
        // run.
        resources.Store(construction.First.Resource, construction.First.Value);
        resources.Store(construction.Second.Resource, construction.Second.Value);
        // Passing the present level ends the build without raising it.
        EndConstruction(building, building.level);
        ReturnWorker(template);
        if (recordOperation) Record(building, construction.First, construction.Second);
        // A building still at -1 never finished its first level, so cancelling removes it.
        // EndConstruction has already cleared bIsBuilding, so DestroyInternal does not return the
        // worker a second time.
        return building.level >= 0 || DestroyInternal(id, recordOperation: false);
    }

    public virtual bool Destroy(string id) => DestroyInternal(id);

    public virtual bool DestroyInternal(string id, bool recordOperation = true)
    {
        if (!FindData(id, out var building)) return false;

        // Only a running build holds a worker. A missing template skips the return but does not
        // stop the removal.
        if (building.bIsBuilding == 1 && GetTemplate(building.templateId) is { } template) ReturnWorker(template);
        RemoveData(id);
        buildings_type_quantities[building.templateId] = QuantityOf(building.templateId) - 1;
        if (recordOperation) Record(building);
        return true;
    }

    private BuildingDynamicModel Place(string id, string templateId)
    {
        // Starting at -1 makes level + 1 equal 0, the first entry of the template's arrays.
        var building = new BuildingDynamicModel { id = id, templateId = templateId, level = -1 };
        Register(building);
        return building;
    }

    private void StartConstruction(BuildingDynamicModel building)
    {
        building.bIsBuilding = 1;
        // SecondsLeft counts from startBuildTime, so this moment fixes when the build ends.
        building.lastProductionTime = building.startBuildTime = time;
        UpdateBoostStateInternal(building.id, recordOperation: false);
    }

    private void EndConstruction(BuildingDynamicModel building, int level)
    {
        building.bIsBuilding = 0;
        // Set both when a build finishes and when it is cancelled.
        building.lastProductionTime = time;
        building.level = level;
    }

    private void ReturnWorker(BuildingStaticModel template)
    {
        if (RequiresWorker(template.id)) FreeWorker(template.worker_required);
    }

    /// <summary>
    /// For a start at 100 and a duration of 60, time 130 gives 30, 160 gives 0 and 170 gives -10.
    /// Callers decide what zero and negative values mean.
    /// </summary>
    private int SecondsLeft(BuildingDynamicModel building, Construction construction) =>
        building.startBuildTime - time + construction.Duration;
}
