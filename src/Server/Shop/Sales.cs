/*
 * Builds the list of open offers and the reply that carries it. RefreshSales asks for the reply
 * without prizes, PurchaseSale with those of the pack it has just delivered.
 */
using Kestrafen.Server.Cards;
using Kestrafen.Server.Users;

namespace Kestrafen.Server.Shop;

/// <summary>A player's open offers as a client reads them.</summary>
internal static class Sales
{
    public static Dictionary<string, object> SaleRecords(this Call call, Player player) => call.Data.Sales.Values
        .Where(sale => sale.IsOpen(player, call.Now))
        .ToDictionary(sale => sale.Id, object (sale) => new
        {
            id = sale.Id,
            in_app = sale.InApp,
            start_time = sale.StartFor(player),
            end_time = sale.EndFor(player),
            sale_description = sale.SaleDescription,
        });

    public static object SalesReply(this Call call, Player player, List<Prize>? prizes = null)
    {
        // PurchaseSale marks its offer as bought before it asks for the reply, so the list already
        // leaves that offer out.
        var sales = call.SaleRecords(player);
        var dynamicData = new { sales, cards = player.CardRecords() };
        return new { player = call.UserRecord(player), dynamicData, prizes, noSales = sales.Count == 0 };
    }
}
