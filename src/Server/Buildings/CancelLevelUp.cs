/*
 * Replays the end of a construction through the rules, then trims each refunded resource to what
 * the player has room for. A refusal by the rules skips the trimming.
 */
using brantol.buildings;

namespace Kestrafen.Server.Buildings;

/// <summary>Abandons a construction, and refunds as much of its cost as there is room for.</summary>
internal sealed class CancelLevelUp() : BuildingCommand("BuildingService/CancelLevelUp")
{
    protected override bool Replay(BuildingsController engine, Parameters given)
    {
        var building = Named(engine, given);
        if (building.bIsBuilding == 0) throw new Refusal(ErrorCodes.BuildingStateInvalid);

        // A copy, because CancelBuild pays the refund into the live amounts.
        var before = engine.resources.resources.ToDictionary();
        if (!engine.CancelBuild(building.id)) return false;

        foreach (var resource in engine.lastOperation!.resources)
        {
            var capacity = Math.Max(
                engine.CalculateMaxCapacity(resource), engine.resources.GetDefinition(resource)?.min_warehouse_capacity ?? 0);
            // A player already over capacity keeps that amount but gains nothing: capacity 100,
            // 120 before and 30 refunded leave 120.
            var limit = Math.Max(capacity, before.GetValueOrDefault(resource));
            engine.resources.Set(resource, Math.Min(engine.resources.Get(resource), limit));
        }

        return true;
    }
}
