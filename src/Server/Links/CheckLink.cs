using Kestrafen.Server.Users;

namespace Kestrafen.Server.Links;

/// <summary>Tells whether a sign-in account is linked to anyone.</summary>
internal sealed class CheckLink() : PlayerCommand("User/CheckLink")
{
    // The reply fills the client's live user, so it is the caller's own record whoever holds the account.
    // A studio's players have no level.
    protected override object Run(Call call, Player player) => call.Store.IsLinked(call.Parameters.Text("id"))
        ? new { player = call.UserRecord(player), playerLevel = 0 }
        : throw new Refusal(ErrorCodes.SocialNetworkLinkDoesNotExist);
}
