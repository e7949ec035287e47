/*
 * Lets premium currency stand in for materials and waiting time when a building is created, built
 * or finished. The public methods forward to Internal forms, which check the rules, work out a
 * price, pay it and only then change the building. Prices come from the warehouse's conversion of
 * seconds and materials, and a price query answers -1 when it is refused. Nested calls pass
 * recordOperation: false, so that on success lastOperation describes the outer operation.
 */
using brantol.resources;

namespace brantol.buildings;

public partial class BuildingsController
{
    public virtual bool CreateInstantly(string id, string templateId, bool spendResources = true) =>
        CreateInstantlyInternal(id, templateId, spendResources);

    public virtual bool CreateInstantlyInternal(
        string id, string templateId, bool spendResources = true, bool recordOperation = true)
    {
        if (!RequireCreatable(id, templateId, out _, out _)) return false;

        // The price is only checked here; BuildInstantlyInternal does the spending. Checking
        // before Place keeps a shortage of premium from leaving a placed but unpaid building
        // behind.
        var price = CalculateCreatePremiumCostInternal(templateId, recordOperation: false);
        if (spendResources && !RequirePremium(id, templateId, price)) return false;

        var building = Place(id, templateId);
        if (recordOperation) Record(building, Premium(price));
        return BuildInstantlyInternal(id, 0, spendResources, recordOperation: false);
    }

    public virtual bool BuildInstantly(string id, int level, bool spendResources = true) =>
        BuildInstantlyInternal(id, level, spendResources);

    /// <summary>
    /// The level argument drives the requirement checks and the price, while the level reached and
    /// its experience come from building.level + 1. The two agree when the caller passes the
    /// building's next level.
    /// </summary>
    public virtual bool BuildInstantlyInternal(string id, int level, bool spendResources = true, bool recordOperation = true)
    {
        if (!FindData(id, out var building) || !RequireState(building.bIsBuilding != 1, building)) return false;
        if (!FindTemplate(building.templateId, out var template)) return false;
        if (!RequireMainBuilding(id, template.id, level, isNew: false)) return false;
        if (!FindConstruction(id, template, level, out _) || !RequireBuildable(id, template, level)) return false;
        if (!FindConstruction(id, template, building.level + 1, out var reached)) return false;

        var price = spendResources ? CalculateBuildPremiumCostInternal(id, level, recordOperation: false) : 0;
        // Payment comes after the other checks, since nothing gives the premium back if a later
        // step refuses.
        if (spendResources && !PayPremium(building, price)) return false;

        StartConstruction(building);
        EndConstruction(building, building.level + 1);
        if (recordOperation) Record(building, reached.Experience, Premium(price));
        return true;
    }

    public virtual bool FinishBuildInstantly(string id, bool spendResources = true) =>
        FinishBuildInstantlyInternal(id, spendResources);

    /// <summary>
    /// Applies only to a building under construction. The main building's level is not checked
    /// again, and the price covers the seconds left, not the materials.
    /// </summary>
    public virtual bool FinishBuildInstantlyInternal(string id, bool spendResources = true, bool recordOperation = true)
    {
        if (!Find(id, out var building, out var template) || !RequireState(building.bIsBuilding == 1, building)) return false;

        var next = building.level + 1;
        if (!RequireBuildable(id, template, next) || !FindConstruction(id, template, next, out var construction)) return false;

        var price = PriceOf(SecondsLeft(building, construction));
        if (spendResources && !PayPremium(building, price)) return false;

        EndConstruction(building, next);
        ReturnWorker(template);
        if (recordOperation) Record(building, construction.Experience, Premium(price));
        return true;
    }

    public virtual int CalculateCreatePremiumCost(string templateId) => CalculateCreatePremiumCostInternal(templateId);

    public virtual int CalculateCreatePremiumCostInternal(string templateId, bool recordOperation = true)
    {
        // No building exists yet, so the lookup gets an empty id, and the success record below has
        // a null one. A negative result means refusal; 0 can be a real price.
        if (!FindTemplate(templateId, out var template) || !FindConstruction("", template, 0, out var construction)) return -1;

        if (recordOperation) lastOperation = Success(null, templateId, xp: 0, []);
        return PriceOf(construction);
    }

    public virtual int CalculateBuildPremiumCost(string id, int level) => CalculateBuildPremiumCostInternal(id, level);

    public virtual int CalculateBuildPremiumCostInternal(string id, int level, bool recordOperation = true)
    {
        if (!Find(id, out var building, out var template)) return -1;
        // The level is clamped to the cost table first, so a level past its end is priced from the
        // table instead of being refused as above the maximum.
        if (!FindConstruction(id, template, template.build_cost_1.Clamp(level), out var construction)) return -1;

        if (recordOperation) Record(building);
        return PriceOf(construction);
    }

    public virtual int CalculateFinishPremiumCost(string id, int level) => CalculateFinishPremiumCostInternal(id, level);

    public virtual int CalculateFinishPremiumCostInternal(string id, int level, bool recordOperation = true)
    {
        if (!Find(id, out var building, out var template)) return -1;

        var remaining = CalculateBuildRemainingTimeInternal(id, template.build_duration.Clamp(level), recordOperation: false);
        // A negative remaining time is the nested call's refusal and must not be converted into a
        // price.
        if (remaining < 0) return -1;

        if (recordOperation) Record(building);
        return PriceOf(remaining);
    }

    private int PriceOf(int seconds) => resources.CalculateConversionToPremium(ResourcesWarehouse.Time, seconds);

    /// <summary>
    /// Time and the two materials are converted separately and then added, so the result need not
    /// equal one conversion of a combined amount.
    /// </summary>
    private int PriceOf(Construction construction) =>
        PriceOf(construction.Duration)
        + resources.CalculateConversionToPremium(construction.First.Resource, construction.First.Value)
        + resources.CalculateConversionToPremium(construction.Second.Resource, construction.Second.Value);

    private Amount Premium(int price) => new(resources.GetPremiumId(), price);

    /// <summary>
    /// Checks first and spends second, so a refusal takes nothing. Callers should make it their
    /// last step that can fail.
    /// </summary>
    private bool PayPremium(BuildingDynamicModel building, int price)
    {
        if (!RequirePremium(building.id, building.templateId, price)) return false;

        resources.Spend(resources.GetPremiumId(), price);
        return true;
    }
}
