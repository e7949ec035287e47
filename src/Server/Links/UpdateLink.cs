using Kestrafen.Server.Users;

namespace Kestrafen.Server.Links;

/// <summary>
/// Links a sign-in account to the session's user, whichever user the request names. An account that is another player's
/// stays theirs even with "forceOverride": accounts cannot be verified here, so taking one over would let any session
/// strip any player of their sign-in.
/// </summary>
internal sealed class UpdateLink() : PlayerCommand("User/UpdateLink")
{
    protected override object Run(Call call, Player player)
    {
        var given = call.Parameters;
        var link = new Link(
            given.Text("id"), given.Text("socialNetwork"),
            given.OptionalText("realName"), given.OptionalText("email"), given.OptionalText("extra"));

        if (call.Store.OwnerOf(link) is { } owner && owner != player.Id)
            throw new Refusal(ErrorCodes.SocialNetworkLinkAlreadyExists);

        call.Store.SetLink(player, link);
        return new { player = call.UserRecord(player) };
    }
}
