/*
 * Sends the details of a store purchase, such as receipt, price and currency, and takes back the
 * prizes and the updated player data. The setters only fill the parameters; Call queues the
 * request. The class is left open, so a subclass can add to it.
 */
using Brantol.Core.Gachas;
using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Registers a store purchase and fetches what it grants.</summary>
public class CallInApp() : CallPlayerData("Buy/InApp")
{
    [JsonProperty] public List<GachaPrizesModel> prizes = [];
    [JsonProperty] public string tid = "";

    public string inApp { set => AddParameter("inApp", value); }
    public string Receipt { set => AddParameter("receipt", value); }
    public string Idfa { set => AddParameter("idfa", value); }
    public string Quantity { set => AddParameter("quantity", value); }

    // The server knows the parameter by this spelling.
    public string QuantityStrign { set => AddParameter("quantityStrign", value); }
    public string CurrencyCode { set => AddParameter("currencyCode", value); }
    public string PackName { set => AddParameter("packName", value); }
    public string Key { set => AddParameter("key", value); }
    /// <summary>
    /// Kept as a number, while both quantities are passed as text.
    /// </summary>
    public float Price { set => AddParameter("price", value); }

    public sealed class Factory : CallCreator<CallInApp>;
}
