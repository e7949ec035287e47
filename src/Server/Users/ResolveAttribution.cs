namespace Kestrafen.Server.Users;

/// <summary>Names the campaign that brought the player. The game runs none, so everybody came by themselves.</summary>
internal sealed class ResolveAttribution() : PlayerCommand("User/ResolveAttribution")
{
    protected override object Run(Call call, Player player)
    {
        player.AttributionId = call.Parameters.OptionalText("appsflyer_id");
        player.Campaign = "organic";
        return new { player = call.UserRecord(player), dynamicData = new { } };
    }
}
