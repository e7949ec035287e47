namespace Kestrafen.Server.Goals;

/// <summary>Records which variant of an experiment the player is in.</summary>
internal sealed class SetupDimension() : PlayerCommand("Goal/SetupDimension")
{
    protected override object Run(Call call, Player player)
    {
        var dimension = call.Parameters.Text("dimension");
        var variant = call.Parameters.Text("variant");
        call.Store.Execute($"REPLACE INTO dimensions VALUES ({player.Id}, {dimension}, {variant})");
        return EmptyReply;
    }
}
