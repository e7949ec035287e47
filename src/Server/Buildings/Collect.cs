using brantol.buildings;

namespace Kestrafen.Server.Buildings;

/// <summary>Gives the player what a building has made, which may be nothing.</summary>
internal sealed class Collect() : BuildingCommand("BuildingService/Collect")
{
    protected override bool Replay(BuildingsController engine, Parameters given)
    {
        var building = Named(engine, given);
        BringStoreUpToDate(engine, building);
        engine.CollectResources(building.id);
        return true;
    }
}
