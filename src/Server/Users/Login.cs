using System.Text.RegularExpressions;

namespace Kestrafen.Server.Users;

/// <summary>Starts a session of a known user.</summary>
internal sealed partial class Login : ICommand
{
    public string Path => "User/Login";

    [GeneratedRegex($@"^{GameServer.EntryPoint}[0-9A-Za-z]{{4,64}}\z")]
    private static partial Regex WellFormedId { get; }

    public object Run(Call call)
    {
        var id = call.Parameters.Text("id_user");
        if (!WellFormedId.IsMatch(id)) throw new Refusal(ErrorCodes.UnableToLoadUser);

        // A client never drops its id: refusing one that the database has lost would lock the player out for good.
        return call.StartSession(call.Store.FindPlayer(id) ?? new Player { Id = id, FirstSession = call.Now });
    }
}
