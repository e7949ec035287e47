namespace Kestrafen.Server.Shop;

/// <summary>Delivers an offer's pack. No receipt comes with it, so the offer itself is what can be used only once.</summary>
internal sealed class PurchaseSale() : PlayerCommand("Sales/Purchase")
{
    protected override object Run(Call call, Player player)
    {
        var sale = call.Data.Sales.GetValueOrDefault(call.Parameters.Text("saleId"));
        if (sale is null || !sale.IsOpen(player, call.Now)) throw new Refusal(ErrorCodes.SaleNotFound);
        if (sale.InApp != call.Parameters.Text("inApp")) throw new Refusal(ErrorCodes.InAppNotFound);

        player.BoughtSales.Add(sale.Id);
        return call.SalesReply(player, call.Data.InApps[sale.InApp].Deliver(call, player));
    }
}
