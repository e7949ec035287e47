using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Buys an incremental offer once more.</summary>
public sealed class CallPurchaseIncrementalSale() : CallIncrementalSalesBase("IncrementalSales/Purchase")
{
    [JsonProperty] public Dictionary<string, string> characters_created = [];
    [JsonProperty] public Dictionary<string, string> items_created = [];

    public string incrementalSaleId { set => AddParameter("incrementalSaleId", value); }

    public sealed class Factory : CallCreator<CallPurchaseIncrementalSale>;
}
