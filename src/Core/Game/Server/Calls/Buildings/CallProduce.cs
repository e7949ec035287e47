/*
 * Sends the production request with the inherited Id and Time, naming no product.
 */
namespace Brantol.Core.Server.Calls.Buildings;

/// <summary>Starts a building's production.</summary>
public sealed class CallProduce() : CallBuildingsBase("/BuildingService/Produce")
{
    public sealed class Factory : CallCreator<CallProduce>;
}
