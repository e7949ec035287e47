namespace Kestrafen.Server.Users;

/// <summary>
/// Takes gems for something that the client grants itself. Naming the last order again replaces its amount, so that a
/// retry is charged once and an order whose goods never arrived can be brought to nothing.
/// </summary>
internal sealed class UsePremium() : PlayerCommand("User/UsePremium")
{
    protected override object Run(Call call, Player player)
    {
        var (order, amount) = (call.Parameters.OptionalText("order"), call.Parameters.Integer("amount"));
        if (order == player.LastGemOrder) player.Grant(call.Data.PremiumResource, player.LastGemOrderAmount);

        player.Spend(call.Data.PremiumResource, amount, ErrorCodes.InGameInsufficientResources);
        if (order != "") (player.LastGemOrder, player.LastGemOrderAmount) = (order, amount);
        return new { player = call.UserRecord(player) };
    }
}
