using brantol.buildings;

namespace Kestrafen.Server.Buildings;

/// <summary>Speeds a building's production up for a while, for premium currency.</summary>
internal sealed class Boost() : BuildingCommand("BuildingService/Boost")
{
    protected override bool Replay(BuildingsController engine, Parameters given)
    {
        // The client ends a boost without telling anyone.
        var building = Named(engine, given);
        engine.UpdateBoostState(building.id);
        return engine.BoostProduction(building.id);
    }
}
