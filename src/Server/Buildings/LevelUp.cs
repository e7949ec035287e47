/*
 * Replays an upgrade, taking the target level from the stored building plus one and not from the
 * request.
 */
using brantol.buildings;

namespace Kestrafen.Server.Buildings;

/// <summary>Starts a building's next level.</summary>
internal sealed class LevelUp() : BuildingCommand("BuildingService/LevelUp")
{
    protected override bool Replay(BuildingsController engine, Parameters given) =>
        Named(engine, given) is var building && engine.Build(building.id, building.level + 1);
}
