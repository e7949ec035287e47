/*
 * Sends the id of the message to delete, and the reply updates the player's data.
 */
namespace Brantol.Core.Server.Calls;

/// <summary>Deletes a message.</summary>
public sealed class CallInBoxDelete() : CallPlayerData("/InBox/Delete")
{
    public string MessageId { set => AddParameter("message_id", value); }

    public sealed class Factory : CallCreator<CallInBoxDelete>;
}
