/*
 * Stores a required token and an optional language, empty if missing, on the player, whom the base
 * class saves once Run returns.
 */
namespace Kestrafen.Server.Users;

/// <summary>Keeps the device's push token.</summary>
internal sealed class UpdateToken() : PlayerCommand("User/UpdateToken")
{
    protected override object Run(Call call, Player player)
    {
        player.PushToken = call.Parameters.Text("token", maxLength: 4096);
        player.PushLanguage = call.Parameters.OptionalText("language");
        return EmptyReply;
    }
}
