/*
 * Turns elapsed time into stored resources, moves them to the warehouse and handles production
 * boosts. Production is worked out on demand from lastProductionTime and the clock, so nothing
 * accrues until a produce method is called. ProduceResources serves templates with
 * produce_when_full and ProduceCombinedResources the rest, whose cap also counts what the
 * warehouse holds. Both add whole units and leave the remainder in the clock through AddToStore.
 * CollectResources then empties the building's store into the warehouse.
 */
namespace brantol.buildings;

public partial class BuildingsController
{
    private const double SecondsPerHour = 3600.0;

    /// <summary>
    /// Times are in seconds and production is per hour: a rate of 120 over 1800 seconds gives 60.
    /// The result keeps its fraction, and callers round it down.
    /// </summary>
    public static double CalculateRegularProduction(double production, int lastCollectionTime, int currentTime) =>
        (currentTime - lastCollectionTime) / SecondsPerHour * production;

    /// <summary>What a boost adds to the regular production.</summary>
    public static double CalculateBoostedProduction(
        double production, int lastCollectionTime, int boostStartTime, int boostDuration, double boostFactor, int currentTime)
    {
        // The boost counts only where its window overlaps the time since the last collection. With
        // production 120, collection at 0, a boost from 600 lasting 1200, factor 2 and the clock
        // at 3600, the overlap is 1800 - 600 = 1200 seconds and the extra is 40, on top of the
        // regular 120. Windows that don't meet give a negative overlap, hence 0.
        var overlap = Math.Min(boostStartTime + boostDuration, currentTime) - Math.Max(boostStartTime, lastCollectionTime);
        return overlap < 1 ? 0 : (boostFactor - 1) * (overlap / SecondsPerHour * production);
    }

    public static double CalculateProduction(
        double production, int lastCollectionTime, int boostStartTime, int boostDuration, double boostFactor, int currentTime) =>
        CalculateRegularProduction(production, lastCollectionTime, currentTime)
        + CalculateBoostedProduction(production, lastCollectionTime, boostStartTime, boostDuration, boostFactor, currentTime);

    /// <summary>
    /// Only outputs with a rate of 0 count as stores, so a producer's own storage is left out. The
    /// sum runs in long and saturates, so a large total stops at the int maximum instead of
    /// wrapping.
    /// </summary>
    public virtual int CalculateMaxCapacity(string resource) => int.CreateSaturating(Instances()
        .Where(instance => instance.Building.level >= 0)
        .Select(instance => instance.Template.OutputAt(instance.Building.level))
        .Sum(output => output is { Rate: 0 } store && store.Resource == resource ? store.Storage : 0L));

    /// <summary>
    /// Counts what lies inside the buildings; the warehouse's own amount is not included.
    /// </summary>
    public virtual int CalculateCurrentAmount(string resource) => int.CreateSaturating(Instances()
        .Where(instance => instance.Template.StorageAt(instance.Building.level)?.Resource == resource)
        .Sum(instance => (long)instance.Building.storedResources));

    public virtual int ProduceResources(string id) => ProduceResourcesInternal(id);

    public virtual int ProduceResourcesInternal(string id, bool recordOperation = true)
    {
        if (!Find(id, out var building, out var template) || !RequireOperation(template.produce_when_full, building)) return 0;
        if (!RequireStanding(building) || !FindProduction(building, template, out var output)) return 0;

        var produced = ProducedSinceLastTime(building, template, output);
        if (produced <= 0)
        {
            Record(building, new Amount(output.Resource, 0));
            return 0;
        }

        // Takes whole units up to the free room: 12.7 produced with 95 of 100 stored adds 5.
        // AddToStore gets the unrounded figure as well, to work out what stays in the clock.
        var added = (int)Math.Min(Math.Floor(produced), output.Storage - building.storedResources);
        AddToStore(building, output, produced, added);
        UpdateBoostStateInternal(id, recordOperation: false);
        if (recordOperation) Record(building, new Amount(output.Resource, output.Rate));
        return added;
    }

    public virtual int ProduceCombinedResources(string id) => ProduceCombinedResourcesInternal(id);

    public virtual int ProduceCombinedResourcesInternal(string id, bool recordOperation = true)
    {
        if (!FindData(id, out var building) || !RequireStanding(building)) return 0;
        if (!FindTemplate(building.templateId, out var template) || !FindProduction(building, template, out var output)) return 0;
        if (!RequireOperation(!template.produce_when_full, building)) return 0;

        var produced = ProducedSinceLastTime(building, template, output);
        if (produced <= 0)
        {
            Record(building, new Amount(output.Resource, output.Rate));
            return 0;
        }

        // The cap is shared with the warehouse: storage 100 with 30 stored here and 50 in the
        // warehouse leaves room for 20.
        var room = output.Storage - building.storedResources - resources.Get(output.Resource);
        var amount = (int)Math.Min(Math.Floor(produced), room);
        // The guard keeps a negative room from taking stored units away, and leaves the clock
        // alone until a whole unit can be added.
        if (amount >= 1) AddToStore(building, output, produced, amount);
        UpdateBoostStateInternal(id, recordOperation: false);
        if (recordOperation) Record(building, new Amount(output.Resource, amount));
        return amount;
    }

    public virtual bool UpdateLastProductionTime(string id) => UpdateLastProductionTimeInternal(id);

    public virtual bool UpdateLastProductionTimeInternal(string id, bool recordOperation = true)
    {
        if (!Find(id, out var building, out var template) || !FindProduction(building, template, out var output)) return false;

        // Restarts the production clock, so time not yet turned into units is dropped. Call a
        // produce method first if it should count.
        building.lastProductionTime = time;
        if (recordOperation) Record(building, new Amount(output.Resource, output.Rate));
        return true;
    }

    public virtual int CollectResources(string id) => CollectResourcesInternal(id);

    public virtual int CollectResourcesInternal(string id, bool recordOperation = true)
    {
        // FindOutput is enough here, since a building that only stores, with a rate of 0, can be
        // emptied too.
        if (!Find(id, out var building, out var template) || !FindOutput(building, template, out var output)) return 0;

        var amount = building.storedResources;
        building.storedResources = 0;

        // A full building forfeits the production that its cap held back.
        var held = template.produce_when_full ? amount : (long)resources.Get(output.Resource) + amount;
        // This has to be decided before the Store call below, or the collected amount would count
        // twice. With storage 100, 60 collected and 40 already in the warehouse, a combined
        // building is full and its clock restarts.
        if (held >= output.Storage) building.lastProductionTime = time;

        resources.Store(output.Resource, amount);
        if (recordOperation) Record(building, new Amount(output.Resource, amount));
        return amount;
    }

    public virtual int RemoveResources(string id, int amount) => RemoveResourcesInternal(id, amount);

    public virtual int RemoveResourcesInternal(string id, int amount, bool recordOperation = true)
    {
        if (!Find(id, out var building, out var template) || !FindOutput(building, template, out var output)) return 0;

        // Removes no more than is stored: asking for 50 with 30 stored removes 30 and records -30.
        // The units don't go to the warehouse.
        var removed = Math.Min(amount, building.storedResources);
        building.storedResources -= removed;
        if (recordOperation) Record(building, new Amount(output.Resource, -removed));
        return removed;
    }

    public virtual bool BoostProduction(string id) => BoostProductionInternal(id);

    public virtual bool BoostProductionInternal(string id, bool recordOperation = true)
    {
        // This reads the flag, not the clock. UpdateBoostStateInternal is what compares the
        // boost's end with the time, so run it first when an old boost may have ended.
        if (!Find(id, out var building, out var template) || !RequireOperation(building.bIsBoosted != 1, building)) return false;

        // The index is clamped against the production table, which may differ in length from
        // boost_cost, so it is checked again before use.
        var index = template.resource_production.Clamp(building.level);
        if (!template.boost_cost.Has(index)) return Refuse(GenerateInvalidDefinitionError(id, template.id, time));
        if (!PayPremium(building, template.boost_cost[index])) return false;

        building.bIsBoosted = 1;
        building.boostStartTime = time;
        if (recordOperation) Record(building, Premium(template.boost_cost[index]));
        return true;
    }

    /// <summary>
    /// Answers 0 both for an ended boost and for a missing building; the latter also leaves a
    /// refusal in lastOperation.
    /// </summary>
    public virtual int CalculateRemainingBoostTime(string id) =>
        Find(id, out var building, out var template) ? Math.Max(0, building.boostStartTime + template.boost_duration - time) : 0;

    public virtual bool UpdateBoostState(string id) => UpdateBoostStateInternal(id);

    public virtual bool UpdateBoostStateInternal(string id, bool recordOperation = true)
    {
        if (!Find(id, out var building, out var template)) return false;

        // The end second itself still counts as boosted: a boost from 1000 lasting 600 is flagged
        // at 1600 and cleared at 1601. Construction clears the flag at once.
        if (building.bIsBuilding == 1 || time > building.boostStartTime + template.boost_duration) building.bIsBoosted = 0;
        if (recordOperation) Record(building);
        return building.bIsBoosted == 1;
    }

    /// <summary>
    /// Relies on the boost's start and duration, not on bIsBoosted, so a boost that ended since the
    /// last production still counts for its part of the time.
    /// </summary>
    private double ProducedSinceLastTime(BuildingDynamicModel building, BuildingStaticModel template, Output output) =>
        CalculateProduction(
            output.Rate, building.lastProductionTime, building.boostStartTime,
            template.boost_duration, template.boost_factor, time);

    private void AddToStore(BuildingDynamicModel building, Output output, double produced, int added)
    {
        building.storedResources += added;

        // What was produced but not added stays in the clock. A unit's seconds are rounded up, so that can come to
        // more than the time that passed.
        var keptSeconds = Math.Floor((produced - added) * Math.Ceiling(SecondsPerHour / output.Rate));
        // At a rate of 7 a unit takes 515 seconds. After 1800 seconds 3.5 units are produced, 3
        // are added, 257 seconds are kept and the clock moves from 0 to 1543. After 3600 seconds
        // with no room, 7 units would keep 3605 seconds, and Max stops the clock from moving back
        // to -5.
        building.lastProductionTime = (int)Math.Max(building.lastProductionTime, time - keptSeconds);
    }

    private bool FindOutput(BuildingDynamicModel building, BuildingStaticModel template, out Output output)
    {
        var found = template.OutputAt(building.level);
        output = found.GetValueOrDefault();
        return found is not null || Refuse(GenerateInvalidDefinitionError(building.id, template.id, time));
    }

    private bool FindProduction(BuildingDynamicModel building, BuildingStaticModel template, out Output output) =>
        FindOutput(building, template, out output)
        && (output.Rate > 0 || Refuse(GenerateNoProductionError(building.id, template.id, time)));

    /// <summary>
    /// A negative level counts as not standing, as does a building under construction, even one
    /// that already has a level.
    /// </summary>
    private bool RequireStanding(BuildingDynamicModel building) =>
        RequireState(building is { bIsBuilding: not 1, level: >= 0 }, building);

    private bool RequireOperation(bool condition, BuildingDynamicModel building) =>
        condition || Refuse(GenerateInvalidOperationError(building.id, building.templateId, time));
}
