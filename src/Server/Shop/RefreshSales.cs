namespace Kestrafen.Server.Shop;

/// <summary>Lists the player's open offers.</summary>
internal sealed class RefreshSales() : PlayerCommand("Sales/Refresh")
{
    protected override object Run(Call call, Player player) => call.SalesReply(player);
}
