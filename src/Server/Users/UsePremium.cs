namespace Kestrafen.Server.Users;

/// <summary>
/// Takes gems for something that the client grants itself. Naming the last order again replaces its amount, so that a
/// retry is charged once and an order whose goods never arrived can be brought to nothing. An order before the last is
/// closed: it is refused, since what it bought may have been given, and it must not take the last order's place.
/// </summary>
internal sealed class UsePremium() : PlayerCommand("User/UsePremium")
{
    /// <summary>How many closed orders are remembered, to refuse a late retry of one.</summary>
    public const int ClosedOrdersKept = 16;

    protected override object Run(Call call, Player player)
    {
        var (order, amount) = (call.Parameters.OptionalText("order"), call.Parameters.Integer("amount"));
        if (order != "" && player.ClosedGemOrders.Contains(order)) throw new Refusal(ErrorCodes.BadParameters);
        if (order != "" && order == player.LastGemOrder) player.Grant(call.Data.PremiumResource, player.LastGemOrderAmount);

        player.Spend(call.Data.PremiumResource, amount, ErrorCodes.InGameInsufficientResources);
        if (order == "") return new { player = call.UserRecord(player) };

        if (order != player.LastGemOrder && player.LastGemOrder is { } closed)
        {
            player.ClosedGemOrders.Add(closed);
            if (player.ClosedGemOrders.Count > ClosedOrdersKept) player.ClosedGemOrders.RemoveAt(0);
        }

        (player.LastGemOrder, player.LastGemOrderAmount) = (order, amount);
        return new { player = call.UserRecord(player) };
    }
}
