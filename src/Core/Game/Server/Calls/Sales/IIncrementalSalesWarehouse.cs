namespace Brantol.Core.Server.Calls;

/// <summary>What the incremental-offer calls need of the game's warehouse of those offers.</summary>
public interface IIncrementalSalesWarehouse
{
    void Clear();
}
