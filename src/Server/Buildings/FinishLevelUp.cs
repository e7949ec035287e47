using brantol.buildings;

namespace Kestrafen.Server.Buildings;

/// <summary>Ends a construction whose time is up.</summary>
internal sealed class FinishLevelUp() : BuildingCommand("BuildingService/FinishLevelUp")
{
    protected override bool Replay(BuildingsController engine, Parameters given) => engine.FinishBuild(Named(engine, given).id);
}
