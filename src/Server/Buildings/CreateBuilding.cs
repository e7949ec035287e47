using brantol.buildings;

namespace Kestrafen.Server.Buildings;

/// <summary>Starts a new building under the id that the client chose.</summary>
internal sealed class CreateBuilding() : BuildingCommand("BuildingService/Create")
{
    protected override bool Replay(BuildingsController engine, Parameters given) =>
        engine.Create(NewId(engine, given), TemplateId(given));
}
