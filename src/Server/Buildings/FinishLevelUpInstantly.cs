/*
 * Replays the early end of the named building's construction; a false result makes the base
 * command refuse with the rules' error code.
 */
using brantol.buildings;

namespace Kestrafen.Server.Buildings;

/// <summary>Ends a construction early, for premium currency.</summary>
internal sealed class FinishLevelUpInstantly() : BuildingCommand("BuildingService/FinishLevelUpInstantly")
{
    protected override bool Replay(BuildingsController engine, Parameters given) =>
        engine.FinishBuildInstantly(Named(engine, given).id);
}
