using brantol.buildings;

namespace Kestrafen.Server.Buildings;

/// <summary>Builds a building's next level at once, for premium currency.</summary>
internal sealed class LevelUpInstantly() : BuildingCommand("BuildingService/LevelUpInstantly")
{
    protected override bool Replay(BuildingsController engine, Parameters given) =>
        Named(engine, given) is var building && engine.BuildInstantly(building.id, building.level + 1);
}
