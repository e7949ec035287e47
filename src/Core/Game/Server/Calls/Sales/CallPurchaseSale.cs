using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Registers the store purchase of an offer.</summary>
public sealed class CallPurchaseSale : CallInApp
{
    [JsonProperty] public bool noSales;

    public string saleId { set => AddParameter("saleId", value); }

    public CallPurchaseSale() => command = "Sales/Purchase";

    public new sealed class Factory : CallCreator<CallPurchaseSale>;
}
