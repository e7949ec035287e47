/*
 * Sends the boost request with the building Id and Time set through CallBuildingsBase.
 */
namespace Brantol.Core.Server.Calls.Buildings;

/// <summary>Boosts a building's production.</summary>
public sealed class CallBoost() : CallBuildingsBase("/BuildingService/Boost")
{
    public sealed class Factory : CallCreator<CallBoost>;
}
