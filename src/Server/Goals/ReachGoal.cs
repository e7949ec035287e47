/*
 * Stores a goal that the client reports, stamped with the time of the call, and answers with an
 * empty reply.
 */
namespace Kestrafen.Server.Goals;

/// <summary>Records when a milestone was first reached.</summary>
internal sealed class ReachGoal() : PlayerCommand("Goal/Reach")
{
    protected override object Run(Call call, Player player)
    {
        var goal = call.Parameters.Text("goal_id");
        var dimension = call.Parameters.OptionalText("dimension");
        var variant = call.Parameters.OptionalText("variant");
        // OR IGNORE skips a row that conflicts with a stored one, leaving the earlier time.
        call.Store.Execute($"INSERT OR IGNORE INTO goals VALUES ({player.Id}, {goal}, {dimension}, {variant}, {call.Now})");
        return EmptyReply;
    }
}
