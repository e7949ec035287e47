namespace Brantol.Core.Server.Calls.Buildings;

/// <summary>Upgrades a building at once.</summary>
public sealed class CallLevelUpInstantly() : CallBuildingsBase("/BuildingService/LevelUpInstantly")
{
    public sealed class Factory : CallCreator<CallLevelUpInstantly>;
}
