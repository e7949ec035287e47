using brantol.buildings;

namespace Kestrafen.Server.Buildings;

/// <summary>Puts up a new building at once, for premium currency.</summary>
internal sealed class CreateBuildingInstantly() : BuildingCommand("BuildingService/CreateInstantly")
{
    protected override bool Replay(BuildingsController engine, Parameters given) =>
        engine.CreateInstantly(NewId(engine, given), TemplateId(given));
}
