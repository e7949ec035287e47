using brantol.buildings;

namespace Kestrafen.Server.Buildings;

/// <summary>Starts the main building, whose id is that of its template.</summary>
internal sealed class CreateMainBuilding() : BuildingCommand("BuildingService/CreateMainBuilding")
{
    protected override bool Replay(BuildingsController engine, Parameters given) =>
        engine.Create(engine.main_building_id, engine.main_building_id);
}
