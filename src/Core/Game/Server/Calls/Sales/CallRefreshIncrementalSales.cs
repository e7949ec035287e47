namespace Brantol.Core.Server.Calls;

/// <summary>Fetches the player's incremental offers.</summary>
public sealed class CallRefreshIncrementalSales() : CallIncrementalSalesBase("IncrementalSales/Refresh")
{
    public sealed class Factory : CallCreator<CallRefreshIncrementalSales>;
}
