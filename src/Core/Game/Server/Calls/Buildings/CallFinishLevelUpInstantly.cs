namespace Brantol.Core.Server.Calls.Buildings;

/// <summary>Finishes an upgrade ahead of its time.</summary>
public sealed class CallFinishLevelUpInstantly() : CallBuildingsBase("/BuildingService/FinishLevelUpInstantly")
{
    public sealed class Factory : CallCreator<CallFinishLevelUpInstantly>;
}
