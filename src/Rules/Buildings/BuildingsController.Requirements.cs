/*
 * Decides whether a building may be created, built, staffed or paid for. The public queries answer
 * from templates, placed buildings and the warehouse, mostly without touching lastOperation. The
 * private Require helpers wrap such checks and store an error through Refuse when they answer
 * false. They are chained with &&, so the first failed rule is the one reported and reordering a
 * chain changes the error callers see. None of the Require helpers spends anything.
 */
using System.Diagnostics.CodeAnalysis;
using brantol.resources;

namespace brantol.buildings;

public partial class BuildingsController
{
    public virtual int CalculateWorkerCapacity(string workerId) => Instances()
        .Where(instance => instance.Building.level >= 0)
        .Select(instance => instance.Template.StorageAt(instance.Building.level))
        .Sum(storage => storage?.Resource == workerId ? storage.Value.Value : 0);

    /// <summary>
    /// Derived from the buildings under construction, not from the warehouse, so it follows
    /// bIsBuilding without a counter of its own.
    /// </summary>
    public virtual int CalculateWorkersInUse(string workerId) =>
        Instances().Count(instance => instance.Building.bIsBuilding == 1 && instance.Template.worker_required == workerId);

    public virtual bool IsWorkerAvailable(string workerId, bool recordOperation = false)
    {
        var free = resources.Get(workerId);
        if (!recordOperation) return free > 0;

        var inUse = CalculateWorkersInUse(workerId);
        var capacity = CalculateWorkerCapacity(workerId);
        // Reaching capacity refuses even if the warehouse has workers: 3 in use with a capacity of
        // 3 fails with 1 free.
        return inUse < capacity ? free > 0 : Refuse(GenerateAllWorkersUsedError(inUse, capacity, free));
    }

    public virtual void UseWorker(string workerId) => resources.Spend(workerId, 1);

    public virtual void FreeWorker(string workerId) => resources.Store(workerId, 1);

    public virtual bool RequiresWorker(string templateId) =>
        GetTemplate(templateId) is { worker_required: not ResourcesWarehouse.None };

    /// <summary>
    /// The comparison is strict because the count doesn't yet include the new building. Without a
    /// main building the answer is false.
    /// </summary>
    public virtual bool CanBeBuiltByQuantity(string templateId) =>
        GetData(main_building_id) is { } main && GetTemplate(templateId) is { } template
        && QuantityOf(templateId) < template.max_per_main_building_level.ClampedEntry(main.level);

    /// <summary>
    /// With no main building the left side is null, and comparing null with a number gives false.
    /// </summary>
    public virtual bool CanBeBuiltByLevel(string templateId, int level) =>
        GetData(main_building_id)?.level >= GetMainBuildingRequirement(templateId, level);

    /// <summary>
    /// The pattern doesn't match null, so an unknown template or a level without construction data
    /// answers false.
    /// </summary>
    public virtual bool CanBeBuiltByResources(string templateId, int level) =>
        GetTemplate(templateId)?.ConstructionAt(level) is var (first, second, _, _)
        && resources.Get(first.Resource) >= first.Value && resources.Get(second.Resource) >= second.Value;

    public virtual int GetMainBuildingRequirement(string templateId, int level) =>
        (GetTemplate(templateId)?.main_building_requeriment).ClampedEntry(level);

    public virtual bool HasEnoughResources(string resource, int amount) =>
        resource == ResourcesWarehouse.None || resources.Get(resource) >= amount;

    private bool RequireCreatable(
        string id, string templateId, [NotNullWhen(true)] out BuildingStaticModel? template, out Construction construction)
    {
        (template, construction) = (null, default);
        // The out values are preset above because the chain may stop before assigning them. Costs
        // are not checked here; the caller does that in materials or premium.
        return Require(IsValidId(id), () => GenerateInvalidIdError(id))
            && Require(IsIdAvailable(id), () => GenerateIdUsedError(id))
            && FindTemplate(templateId, out template)
            && RequireMainBuilding(id, templateId, level: 0, isNew: true)
            && FindConstruction(id, template, 0, out construction)
            && RequireBuildable(id, template, 0);
    }

    /// <summary>
    /// The main building is exempt, or the first one could never be placed. The quantity limit
    /// applies only to new buildings, since an existing one is already counted.
    /// </summary>
    private bool RequireMainBuilding(string id, string templateId, int level, bool isNew) =>
        id == main_building_id
        || (Require(GetData(main_building_id) is not null, () => GenerateMissingMainBuildingError(id, templateId, time))
            && Require(!isNew || CanBeBuiltByQuantity(templateId), () => GenerateMaxQuantityReachedError(id, templateId, time))
            && Require(CanBeBuiltByLevel(templateId, level), () => GenerateInvalidMainBuildingLevelError(id, templateId, time)));

    /// <summary>
    /// A level without a duration entry passes; only a negative entry marks it as not buildable.
    /// </summary>
    private bool RequireBuildable(string id, BuildingStaticModel template, int level) =>
        !template.build_duration.Has(level) || template.build_duration[level] >= 0
        || Refuse(GenerateInvalidDefinitionError(id, template.id, time));

    /// <summary>
    /// The availability query runs without recording, so the error stored is the one that names
    /// this building.
    /// </summary>
    private bool RequireWorker(string id, BuildingStaticModel template) =>
        !RequiresWorker(template.id) || IsWorkerAvailable(template.worker_required)
        || Refuse(GenerateWorkerNotAvailableError(id, template.id, time));

    private bool RequireCosts(string id, string templateId, Construction construction)
    {
        var (first, second, _, _) = construction;
        // Two costs in the same resource must be met together: 60 and 60 with 100 in stock pass
        // one by one but fail as 120.
        var affordable = first.Resource == second.Resource
            ? HasEnoughResources(first.Resource, int.CreateSaturating((long)first.Value + second.Value))
            : HasEnoughResources(first.Resource, first.Value) && HasEnoughResources(second.Resource, second.Value);

        return affordable || Refuse(GenerateNoResourcesError(id, templateId, time));
    }

    private bool RequirePremium(string id, string templateId, int price) =>
        HasEnoughResources(resources.GetPremiumId(), price) || Refuse(GenerateNoResourcesError(id, templateId, time));
}
