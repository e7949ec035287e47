using brantol.buildings;

namespace Kestrafen.Server.Buildings;

/// <summary>Brings a building's store up to date. One that makes nothing is no error.</summary>
internal sealed class Produce() : BuildingCommand("BuildingService/Produce")
{
    protected override bool Replay(BuildingsController engine, Parameters given)
    {
        BringStoreUpToDate(engine, Named(engine, given));
        return true;
    }
}
