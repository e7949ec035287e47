/*
 * Sends the invitation's message id and the nick, and the reply updates the player's data in
 * place.
 */
namespace Brantol.Core.Server.Calls.Friends;

/// <summary>Accepts an invitation.</summary>
public sealed class CallAccept() : CallPlayerData("Friends/Accept")
{
    public string MessageId { set => AddParameter("message_id", value); }
    public string FullNick { set => AddParameter("nick", value); }

    public sealed class Factory : CallCreator<CallAccept>;
}
