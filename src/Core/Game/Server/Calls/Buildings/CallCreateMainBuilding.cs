/*
 * Sends only the inherited parameters, with no templateId, unlike the other two creation calls.
 */
namespace Brantol.Core.Server.Calls.Buildings;

/// <summary>Creates the main building.</summary>
public sealed class CallCreateMainBuilding() : CallBuildingsBase("/BuildingService/CreateMainBuilding")
{
    public sealed class Factory : CallCreator<CallCreateMainBuilding>;
}
