/*
 * Checks the pack and the receipt's product, records the order, and only then delivers the pack
 * and replies with its prizes.
 */
using Kestrafen.Server.Cards;

namespace Kestrafen.Server.Shop;

/// <summary>Delivers a store pack, once for each order. The receipt is a JSON object with "orderId" and "productId".</summary>
internal sealed class BuyInApp() : PlayerCommand("Buy/InApp")
{
    protected override object Run(Call call, Player player)
    {
        var pack = call.Data.InApps.GetValueOrDefault(call.Parameters.Text("inApp"))
            ?? throw new Refusal(ErrorCodes.InAppNotFound);
        var receipt = Parameters.Parse(call.Parameters.Text("receipt", maxLength: 16384));
        if (receipt.Text("productId") != pack.Sku) throw new Refusal(ErrorCodes.BadParameters);

        // The digest is the key of the orders table, so an order id counts once across all players
        // and packs.
        var order = Secrets.Digest(receipt.Text("orderId"));
        // For an order already stored, INSERT OR IGNORE changes 0 rows instead of 1, and the
        // repeat is refused before anything is granted.
        var isNew = call.Store.Execute($"INSERT OR IGNORE INTO orders VALUES ({order}, {player.Id}, {pack.Id}, {call.Now})") == 1;
        if (!isNew) throw new Refusal(ErrorCodes.BadParameters);

        return call.PrizeReply(player, pack.Deliver(call, player), tid: order);
    }
}
