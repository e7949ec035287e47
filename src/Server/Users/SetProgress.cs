namespace Kestrafen.Server.Users;

/// <summary>Keeps how far the player has come in a tutorial or another chapter.</summary>
internal sealed class SetProgress() : PlayerCommand("Progress/Set")
{
    protected override object Run(Call call, Player player)
    {
        player.Progress[call.Parameters.Text("chapter")] = call.Parameters.Integer("current_level");
        return new { dynamicData = new { progress = player.ProgressRecords() } };
    }
}
