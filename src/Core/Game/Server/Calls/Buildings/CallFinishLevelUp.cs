namespace Brantol.Core.Server.Calls.Buildings;

/// <summary>Finishes an upgrade whose time is up.</summary>
public sealed class CallFinishLevelUp() : CallBuildingsBase("/BuildingService/FinishLevelUp")
{
    public sealed class Factory : CallCreator<CallFinishLevelUp>;
}
