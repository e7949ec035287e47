using Kestrafen.Server.Links;

namespace Kestrafen.Server.Users;

/// <summary>Makes a new user, linked to the signed-in account if that is nobody's yet.</summary>
internal sealed class Register : ICommand
{
    public string Path => "User/Register";

    public object Run(Call call)
    {
        // The id is all that a login asks for, so it is as secret as a password.
        var player = new Player
        {
            Id = GameServer.EntryPoint + Secrets.NewToken(),
            FirstSession = call.Now,
            Device = call.Parameters.OptionalText("device"),
        };

        if (call.Parameters.OptionalText("socialNetworkId") is { Length: > 0 } account)
        {
            var link = new Link(account, call.Parameters.Text("socialNetwork"));
            if (call.Store.OwnerOf(link) is null) call.Store.SetLink(player, link);
        }

        return call.StartSession(player);
    }
}
