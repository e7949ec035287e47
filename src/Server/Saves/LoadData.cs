/*
 * Looks up the save under the caller's id and the requested name, and refuses when there is none.
 */
namespace Kestrafen.Server.Saves;

/// <summary>Returns the player's newest cloud save.</summary>
internal sealed class LoadData() : PlayerCommand("Save/LoadData")
{
    protected override object Run(Call call, Player player) => new
    {
        body = call.Store.FindSave(player.Id, call.Parameters.Text("data_name"))
            ?? throw new Refusal(ErrorCodes.UnableToLoadUser),
    };
}
