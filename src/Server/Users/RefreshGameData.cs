namespace Kestrafen.Server.Users;

/// <summary>Sends the tables to a client that could not download the bundle.</summary>
internal sealed class RefreshGameData() : PlayerCommand("GameData/Refresh")
{
    protected override object Run(Call call, Player player) => new { gameData = call.Data.Tables };
}
