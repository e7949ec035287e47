namespace Kestrafen.Server.Users;

/// <summary>Takes gems for something that the client grants itself.</summary>
internal sealed class UsePremium() : PlayerCommand("User/UsePremium")
{
    protected override object Run(Call call, Player player)
    {
        player.Spend(call.Data.PremiumResource, call.Parameters.Integer("amount"), ErrorCodes.InGameInsufficientResources);
        return new { player = call.UserRecord(player) };
    }
}
