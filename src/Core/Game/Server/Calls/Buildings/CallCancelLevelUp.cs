/*
 * Sends the cancellation for the building set through Id, at the given Time.
 */
namespace Brantol.Core.Server.Calls.Buildings;

/// <summary>Cancels an upgrade.</summary>
public sealed class CallCancelLevelUp() : CallBuildingsBase("/BuildingService/CancelLevelUp")
{
    public sealed class Factory : CallCreator<CallCancelLevelUp>;
}
