/*
 * Sends the same two parameters as CallAccept, message id and nick, but to the command that
 * declines.
 */
namespace Brantol.Core.Server.Calls.Friends;

/// <summary>Declines an invitation.</summary>
public sealed class CallCancel() : CallPlayerData("Friends/Cancel")
{
    public string MessageId { set => AddParameter("message_id", value); }
    public string FullNick { set => AddParameter("nick", value); }

    public sealed class Factory : CallCreator<CallCancel>;
}
