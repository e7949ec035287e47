/*
 * Sends the upgrade request; the reply updates the player's data in place.
 */
namespace Brantol.Core.Server.Calls.Buildings;

/// <summary>Starts a building's upgrade.</summary>
public sealed class CallLevelUp() : CallBuildingsBase("/BuildingService/LevelUp")
{
    public sealed class Factory : CallCreator<CallLevelUp>;
}
