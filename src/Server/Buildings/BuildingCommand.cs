using brantol.buildings;
using Kestrafen.Server.Users;

namespace Kestrafen.Server.Buildings;

/// <summary>Replays an action that the client has already applied, on the same rules and at the client's own time.</summary>
internal abstract class BuildingCommand(string path) : PlayerCommand(path)
{
    // The two clocks count whole seconds apart, and a request may wait in the client's queue.
    private const int ClockSlack = 5;
    private const int LongestDelay = 300;

    protected static BuildingDynamicModel Named(BuildingsController engine, Parameters given) =>
        engine.GetData(given.Text("Id")) ?? throw new Refusal(ErrorCodes.BuildingsInvalidInstanceId);

    protected static string TemplateId(Parameters given) => given.Text("templateId");

    /// <summary>
    /// The rules excuse whatever bears the main building's id from their limits, so no other template may have it.
    /// </summary>
    protected static string NewId(BuildingsController engine, Parameters given) =>
        given.Text("Id") is var id && (id == engine.main_building_id) == (TemplateId(given) == engine.main_building_id)
            ? id
            : throw new Refusal(ErrorCodes.BuildingsInvalidId);

    protected static void BringStoreUpToDate(BuildingsController engine, BuildingDynamicModel building)
    {
        if (engine.GetTemplate(building.templateId) is { produce_when_full: true }) engine.ProduceResources(building.id);
        else engine.ProduceCombinedResources(building.id);
    }

    protected sealed override object Run(Call call, Player player)
    {
        var holdings = player.Holdings;
        var time = call.Parameters.Integer("Time");
        if (time > call.Now + ClockSlack || time < Math.Max(call.Now - LongestDelay, holdings.LastBuildingTime - ClockSlack))
            throw new Refusal(ErrorCodes.BuildingsInvalidTime);

        var engine = new BuildingsController { time = time, resources = call.Data.NewPriceList() };
        engine.SetTemplates(call.Data.Buildings);
        engine.SetData(holdings.Buildings.Values);
        foreach (var (resource, amount) in player.Resources) engine.resources.Set(resource, amount);

        if (!Replay(engine, call.Parameters)) throw new Refusal(engine.lastOperation!.errorCode);

        foreach (var resource in call.Data.Resources.Keys) player.Resources[resource] = engine.resources.Get(resource);
        holdings.Buildings = engine.buildings_data;
        holdings.LastBuildingTime = Math.Max(holdings.LastBuildingTime, time);
        holdings.Experience += engine.lastOperation?.xp ?? 0;

        // No buildings: the client may have acted again by now, and these records would undo that.
        return new { player = call.UserRecord(player) };
    }

    /// <summary>False when the rules refuse, and their last operation then says why.</summary>
    protected abstract bool Replay(BuildingsController engine, Parameters given);
}
