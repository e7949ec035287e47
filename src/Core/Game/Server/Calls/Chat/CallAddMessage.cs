namespace Brantol.Core.Server.Calls;

/// <summary>Writes a message to a chat channel.</summary>
public sealed class CallAddMessage() : CallSessionStamped("/ChatService/AddMessage")
{
    public string channel { set => AddParameter("channel", value); }
    public string message { set => AddParameter("message", value); }

    public sealed class Factory : CallCreator<CallAddMessage>;
}
