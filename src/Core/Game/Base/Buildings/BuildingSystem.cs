/*
 * Takes building actions through common steps: bring the engine's clock and resource copy up to
 * date, let the engine accept or refuse, carry its operation record over to the player's data, and
 * send the matching server call. When the engine refuses, the action returns the record's error
 * code before anything of the player's is changed. Here the server's reply leads only to checks of
 * the local state and to analytics events. Init must run before any action, because it gives the
 * engine its templates and instances.
 */
using brantol;
using brantol.buildings;
using brantol.buildings.records;
using brantol.coreserver.controllers;
using Brantol.Analytics;
using Brantol.Core.Game.Base.Warehouses;
using Brantol.Core.Server.Calls;
using Brantol.Core.Server.Calls.Buildings;
using Brantol.Utils;

namespace Brantol.Core;

/// <summary>
/// Runs the player's building actions on the rules engine, applies the outcome at once and then tells the server.
/// Nothing is rolled back when the server refuses. Every action returns one of the <see cref="ErrorCodes"/>.
/// </summary>
public class BuildingSystem(
    BuildingsController engine,
    IWarehouse<Building> buildingWarehouse,
    IWarehouse<Character> characterWarehouse,
    IGameStaticModel staticModel,
    IGameDynamicModel dynamicModel,
    Building.Factory buildingFactory,
    UserController userController,
    ServerTimeController serverTime,
    CallFactory callFactory,
    IAnalyticsProvider analytics)
{
    /// <summary>
    /// The level of a building whose first construction is not finished; finishing it brings the
    /// level to 0.
    /// </summary>
    private const int Unbuilt = -1;

    private readonly List<Building> _buildings = [];
    /// <summary>
    /// Looked up when experience is first granted, and kept until the next Init.
    /// </summary>
    private Character? _user;

    public IReadOnlyList<Building> buildings => _buildings;

    /// <summary>Reloads the engine from the game models. The building warehouse must be filled first.</summary>
    public void Init()
    {
        // After a restart the main character is another object.
        _user = null;
        engine.Clear();
        foreach (var id in staticModel.Buildings) engine.buildings_templates[id] = staticModel.GetBuilding(id)!;

        var instances = dynamicModel.GetBuildingsArray();
        engine.SetData(instances);
        _buildings.Clear();
        // OfType drops the nulls, so an instance without a building in the warehouse is left out
        // of the list without an error.
        _buildings.AddRange(instances.Select(instance => buildingWarehouse.Find(instance.id)).OfType<Building>());
        engine.resources.InitWithArray(staticModel.GetResourcesArray());
    }

    /// <summary>
    /// Actions call this first, because the engine judges times and costs by its own copies, which
    /// are only as fresh as the last update.
    /// </summary>
    public void Update()
    {
        UpdateTime();
        UpdateResources();
    }

    public void UpdateTime() => engine.UpdateTime(serverTime.GetServerTimestamp());

    /// <summary>Copies the player's amounts into the engine, whose own ledger is only a scratch copy.</summary>
    public void UpdateResources()
    {
        foreach (var id in staticModel.Resources) engine.resources.Set(id, userController.GetResourceAmount(id));
    }

    /// <summary>
    /// The main building's instance carries its template's id, which is how Create recognises it
    /// later. Other buildings get a generated id.
    /// </summary>
    public string GetNewBuildingId(string templateId) =>
        templateId == engine.main_building_id ? templateId : RandomIdGenerator.GenerateNewId();

    /// <summary>
    /// The resource's own minimum is a floor: with 500 from the engine and a minimum of 1000, the
    /// capacity is 1000. A resource without a static model has a floor of 0.
    /// </summary>
    public int GetMaxCapacity(string resourceName) =>
        Math.Max(engine.CalculateMaxCapacity(resourceName), staticModel.GetResource(resourceName)?.min_warehouse_capacity ?? 0);

    public int GetPremiumForResource(string resourceName, int amount) =>
        engine.resources.CalculateConversionToPremium(resourceName, amount);

    public bool CheckBuildCompletion(string id) => engine.CheckBuildCompletion(id);

    /// <summary>
    /// Needs only the clock brought up to date, since resources play no part in the time left.
    /// </summary>
    public int CalculateBuildRemainingTime(string id, int level)
    {
        UpdateTime();
        return engine.CalculateBuildRemainingTime(id, level);
    }

    public int CalculateRemainingBoostTime(string id)
    {
        UpdateTime();
        return engine.CalculateRemainingBoostTime(id);
    }

    public bool UpdateBoostState(string id)
    {
        Update();
        return engine.UpdateBoostState(id);
    }

    public int Create(string id, string templateId, bool spendResources)
    {
        Update();
        if (!Accepted(engine.Create(id, templateId, spendResources), out var record)) return record.errorCode;

        // The engine took the cost from its scratch copy only; this takes it from the player.
        if (spendResources) ApplyResourceCosts(record);
        // Must precede the call, whose reply is checked against the instance that this puts into
        // the player's data.
        AddBuilding(id);

        // The main building has a call of its own, which is given neither an id nor a template.
        CallBuildingsBase call = id == engine.main_building_id
            ? callFactory.Create<CallCreateMainBuilding>()
            : NewCall<CallCreate>(id, create => create.StaticId = templateId);
        Send(call, "BUILDING_CREATE_FAILED", $"Failed to create building of type {templateId}", () =>
            TrackBuildEvents(ValidateCreate(id, templateId), id, record));
        return record.errorCode;
    }

    public int CreateInstantly(string id, string templateId, bool spendResources)
    {
        Update();
        if (!Accepted(engine.CreateInstantly(id, templateId, spendResources), out var record)) return record.errorCode;

        if (spendResources) ApplyResourceCosts(record);
        AddBuilding(id);

        var call = NewCall<CallCreateInstantly>(id, create => create.StaticId = templateId);
        Send(call, "BUILDING_CREATE_INSTANTLY_FAILED", $"Failed to create building of type {templateId} using premium", () =>
            TrackBuildEvents(ValidateCreateInstantly(id, templateId), id, record));
        // Given at once, without waiting for the reply. Create and Build grant none, because their
        // construction has still to be finished.
        GrantExperience(record);
        return record.errorCode;
    }

    /// <summary>Starts the upgrade from the building's current level to the next.</summary>
    public int Build(string id, int level, bool spendResources)
    {
        Update();
        // The parameter is the current level and the engine wants the target: 2 asks for level 3.
        if (!Accepted(engine.Build(id, level + 1, spendResources), out var record)) return record.errorCode;

        if (spendResources) ApplyResourceCosts(record);

        // The reports know a failed upgrade under the name of a failed creation.
        Send(NewCall<CallLevelUp>(id), "BUILDING_CREATE_FAILED", $"Failed to upgrade {Describe(id)} to level {level}", () =>
            TrackBuildEvents(ValidateBuild(id, level), id, record));
        return record.errorCode;
    }

    public int BuildInstantly(string id, int level, bool spendResources)
    {
        Update();
        // As in Build, level is the current one: 2 asks for level 3, and the reply then expects an
        // idle building at 3.
        if (!Accepted(engine.BuildInstantly(id, level + 1, spendResources), out var record)) return record.errorCode;

        if (spendResources) ApplyResourceCosts(record);

        var failure = $"Failed to upgrade {Describe(id)} to level {level} using premium";
        Send(NewCall<CallLevelUpInstantly>(id), "BUILDING_BUILD_INSTANTLY_FAILED", failure, () =>
            TrackBuildEvents(ValidateBuildInstantly(id, level), id, record));
        GrantExperience(record);
        return record.errorCode;
    }

    public int CancelBuild(string id)
    {
        // Level and template are copied out now, because the instance may be gone by the time the
        // reply is handled.
        if (Instance(id) is not { level: var level, templateId: var templateId } instance)
            return ErrorCodes.BuildingsInvalidInstanceId;

        // The engine refuses this without a record, which would leave the code of the operation before.
        if (instance.bIsBuilding == 0) return ErrorCodes.BuildingStateInvalid;

        Update();
        if (!Accepted(engine.CancelBuild(id), out var record)) return record.errorCode;

        // Worded before the building can be removed, after which Describe would find no template
        // id to name.
        var failure = $"Failed to cancel construction of {Describe(id)}";
        ApplyResourceRewards(record);
        // A building that was never finished disappears altogether; one that was being upgraded
        // stays at its level.
        if (level == Unbuilt) RemoveBuilding(id);

        Send(NewCall<CallCancelLevelUp>(id), "BUILDING_CANCEL_FAILED", failure, () =>
        {
            if (ValidateCancelBuild(id, level))
                TrackBuildingEvents(ResourceEvent.EType.Addition, "Cancel", templateId, record);
        });
        return record.errorCode;
    }

    public int FinishBuild(string id, bool spendResources)
    {
        // Read before the engine raises it, so that the reply can be checked against one level
        // more: -1 becomes 0, and 2 becomes 3.
        if (Instance(id) is not { level: var level }) return ErrorCodes.BuildingsInvalidInstanceId;

        Update();
        if (!Accepted(engine.FinishBuild(id), out var record)) return record.errorCode;

        if (spendResources) ApplyResourceCosts(record);

        // The reply is only checked. Unlike the instant finish, this one sends no resource events.
        Send(NewCall<CallFinishLevelUp>(id), "BUILDING_FINISH_FAILED", $"Failed to finish construction of {Describe(id)}", () =>
            ValidateFinishBuild(id, level));
        GrantExperience(record);
        return record.errorCode;
    }

    public int FinishBuildInstantly(string id, bool spendResources)
    {
        // The level before the finish, for the same check of one level more as in FinishBuild.
        if (Instance(id) is not { level: var level }) return ErrorCodes.BuildingsInvalidInstanceId;

        Update();
        if (!Accepted(engine.FinishBuildInstantly(id, spendResources), out var record)) return record.errorCode;

        if (spendResources) ApplyResourceCosts(record);

        var failure = $"Failed to finish {Describe(id)} using premium";
        Send(NewCall<CallFinishLevelUpInstantly>(id), "BUILDING_FINISH_INSTANTLY_FAILED", failure, () =>
            TrackBuildEvents(ValidateFinishBuild(id, level), id, record));
        GrantExperience(record);
        return record.errorCode;
    }

    public int BoostProduction(string id)
    {
        Update();
        if (!Accepted(engine.BoostProduction(id), out var record)) return record.errorCode;

        // A boost has no free variant, so the cost in the record is charged whenever the engine
        // accepts.
        ApplyResourceCosts(record);

        Send(NewCall<CallBoost>(id), "BUILDING_BOOST_FAILED", $"Failed to boost production of {Describe(id)}", () =>
        {
            if (ValidateBoostProduction(id))
                TrackBuildingEvents(ResourceEvent.EType.Substraction, "Boost", $"BOOST-{TemplateOf(id)?.name}", record);
        });
        return record.errorCode;
    }

    /// <summary>Gives the amount collected. The player's balance grows only with the server's reply.</summary>
    public virtual int CollectResources(string id)
    {
        // An unknown building or template gives 0, and no call is sent.
        if (TemplateOf(id) is not { } template) return 0;

        Update();
        // Production is brought up to date before collecting, in the way that the template asks
        // for.
        if (template.produce_when_full) engine.ProduceResources(id);
        else engine.ProduceCombinedResources(id);

        var amount = engine.CollectResources(id);
        // Held in a local because lastOperation may belong to another action by the time the reply
        // comes.
        var record = engine.lastOperation!;
        // Sent even when the amount is 0.
        Send(NewCall<CallCollect>(id), "BUILDING_COLLECT_FAILED", $"Failed to collect resources from {Describe(id)}", () =>
            TrackBuildingEvents(ResourceEvent.EType.Addition, "Collect", template.id, record));
        return amount;
    }

    public int ProduceAndCollectResources(string id)
    {
        if (Instance(id) is null) return 0;

        Update();
        // Sent ahead of the collect call, which CollectResources sends itself. Success needs no
        // follow-up here; a failure is still reported.
        Send(NewCall<CallProduce>(id), "BUILDING_PRODUCE_FAILED", $"Failed to produce resources from {Describe(id)}");
        return CollectResources(id);
    }

    private BuildingDynamicModel? Instance(string id) => dynamicModel.GetBuilding(id);

    private BuildingStaticModel? TemplateOf(string id) =>
        Instance(id) is { } instance ? staticModel.GetBuilding(instance.templateId) : null;

    private string Describe(string id) => $"building {id}({Instance(id)?.templateId})";

    /// <summary>
    /// False for a missing instance, and for one that is under construction even if the level
    /// matches.
    /// </summary>
    private bool IsIdleAt(string id, int level) => Instance(id) is { bIsBuilding: 0 } instance && instance.level == level;

    // A construction may take no time, or end before the server's reply is in.
    private bool HasStarted(string id, int level) =>
        Instance(id) is { } instance && (instance.level == level || (instance.level == level - 1 && instance.bIsBuilding != 0));

    /// <summary>
    /// The engine call is passed as an argument and so has already run when lastOperation is read,
    /// which makes the record that of this very operation.
    /// </summary>
    private bool Accepted(bool engineAnswer, out BuildingOperationRecord record)
    {
        record = engine.lastOperation!;
        return engineAnswer;
    }

    private void ApplyResourceCosts(BuildingOperationRecord record)
    {
        foreach (var (resource, amount) in Movements(record)) userController.SpendResource(resource, amount);
    }

    private void ApplyResourceRewards(BuildingOperationRecord record)
    {
        foreach (var (resource, amount) in Movements(record))
        {
            // A refund stops at the capacity: with room for 1000, a balance of 950 and 80 to
            // return, 50 are added and 30 are lost. A balance at or above the capacity gets
            // nothing.
            var room = GetMaxCapacity(resource) - userController.GetResourceAmount(resource);
            if (room > 0) userController.AddResourceAmount(resource, Math.Min(amount, room));
        }
    }

    private void GrantExperience(BuildingOperationRecord record)
    {
        // Without a main character the experience is dropped, and the next grant looks again.
        _user ??= characterWarehouse.Find(dynamicModel.GetMainCharacter()?.id);
        _user?.ExperiencePoints += record.xp;
    }

    // The engine, the player's data and the warehouse share the one instance.
    private void AddBuilding(string id)
    {
        // The engine makes the instance, so this may run only after it has accepted the creation.
        var instance = engine.buildings_data[id];
        var building = buildingFactory.Create(staticModel.GetBuilding(instance.templateId)!, instance);
        dynamicModel.SetBuilding(id, instance);
        buildingWarehouse.RegisterAndResolve(id, building);
        _buildings.Add(building);
    }

    /// <summary>
    /// Undoes AddBuilding in the player's data, the warehouse and the list. The engine's own table
    /// is not touched here.
    /// </summary>
    private void RemoveBuilding(string id)
    {
        dynamicModel.RemoveBuilding(id);
        buildingWarehouse.Unregister(id);
        _buildings.RemoveAll(building => building.Id == id);
    }

    /// <summary>
    /// The set-up action fills in what only one kind of call has; the id is assigned after it and
    /// so prevails.
    /// </summary>
    private TCall NewCall<TCall>(string id, Action<TCall>? setUp = null) where TCall : CallBuildingsBase
    {
        var call = callFactory.Create<TCall>();
        setUp?.Invoke(call);
        call.Id = id;
        return call;
    }

    private void Send(CallBuildingsBase call, string failureName, string failure, Action? onConfirmed = null)
    {
        // The engine's clock, so that the server is told the same moment that the operation was
        // worked out for.
        call.Time = engine.time;
        // A failure is only reported to analytics. The error code is read inside the callback,
        // because the call has none before the reply.
        call.Call(
            _ => onConfirmed?.Invoke(),
            _ => analytics.SendEvent(
                new ErrorEvent(failureName, ErrorEvent.ESeverity.Error, $"{failure} with error code {call.errorCode}")));
    }

    /// <summary>
    /// Runs when the reply comes. A new building passes at level 0, or at -1 while it is still
    /// under construction.
    /// </summary>
    private bool ValidateCreate(string id, string templateId) =>
        Confirm(Instance(id)?.templateId == templateId && HasStarted(id, 0));

    private bool ValidateCreateInstantly(string id, string templateId) =>
        Confirm(Instance(id)?.templateId == templateId && IsIdleAt(id, 0));

    /// <summary>
    /// After an upgrade from level 2, both a building at 3 and one at 2 that is under construction
    /// will pass.
    /// </summary>
    private bool ValidateBuild(string id, int levelBefore) => Confirm(HasStarted(id, levelBefore + 1));

    private bool ValidateBuildInstantly(string id, int levelBefore) => ValidateFinishBuild(id, levelBefore);

    private bool ValidateFinishBuild(string id, int levelBefore) => Confirm(IsIdleAt(id, levelBefore + 1));

    /// <summary>
    /// A cancelled first construction must have left no instance; a cancelled upgrade must have
    /// left an idle building at its old level.
    /// </summary>
    private bool ValidateCancelBuild(string id, int levelBefore) =>
        Confirm(levelBefore == Unbuilt ? Instance(id) is null : IsIdleAt(id, levelBefore));

    private bool ValidateBoostProduction(string id) => Confirm(Instance(id) is { bIsBoosted: not 0 });

    /// <summary>
    /// Hands the result back, so that callers leave out their resource events when the state does
    /// not match.
    /// </summary>
    private static bool Confirm(bool isAsExpected)
    {
        if (!isAsExpected) SendSyncErrorEvent();
        return isAsExpected;
    }

    // Posts nothing: the player may have acted again before the reply, and that is no reason to restart the game.
    private static void SendSyncErrorEvent() { }

    /// <summary>
    /// The template's name is looked up at the time of the reply, and is empty if the building has
    /// gone by then.
    /// </summary>
    private void TrackBuildEvents(bool isValid, string id, BuildingOperationRecord record)
    {
        if (isValid) TrackBuildingEvents(ResourceEvent.EType.Substraction, "Build", TemplateOf(id)?.name ?? "", record);
    }

    private void TrackBuildingEvents(
        ResourceEvent.EType operation, string itemType, string itemId, BuildingOperationRecord record)
    {
        // One event for each resource, so an operation that cost two resources is reported twice.
        foreach (var (resource, amount) in Movements(record))
            analytics.SendEvent(new ResourceEvent(operation, itemType, itemId, amount, resource));
    }

    /// <summary>
    /// Pairs the two lists by position, stops at the shorter and leaves out zeros: two resources
    /// with amounts 100 and 0 give one movement of 100.
    /// </summary>
    private static IEnumerable<(string Resource, int Amount)> Movements(BuildingOperationRecord record) =>
        record.resources.Zip(record.amounts).Where(movement => movement.Second != 0);
}
