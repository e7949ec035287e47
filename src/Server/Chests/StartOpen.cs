/*
 * Stamps the chest with its start and end times and replies with the player's chests, free ones
 * apart from the others.
 */
using Kestrafen.Server.Users;

namespace Kestrafen.Server.Chests;

/// <summary>Starts a closed chest's timer.</summary>
internal sealed class StartOpen() : ChestCommand("ChestsService/StartOpen", mustBeOpening: false)
{
    /// <summary>
    /// The template is looked up before any field is assigned, so a refusal leaves the chest
    /// closed.
    /// </summary>
    protected override object Run(Call call, Player player, OwnedChest chest)
    {
        (chest.isOpening, chest.startOpenTime, chest.finishOpenTime) =
            (true, call.Now, call.Now + TemplateOf(call, chest).TimeToOpen);
        return new
        {
            dynamicData = new { playerChests = player.ChestRecords(free: false), freeChests = player.ChestRecords(free: true) },
        };
    }
}
