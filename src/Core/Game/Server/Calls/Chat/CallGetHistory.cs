/*
 * Sends the channel with the session taken when the call was made; chat_history stays empty until
 * a reply fills it.
 */
using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Fetches a chat channel's messages.</summary>
public sealed class CallGetHistory() : CallSessionStamped("/ChatService/GetHistory")
{
    [JsonProperty] public List<string> chat_history = [];

    public string channel { set => AddParameter("channel", value); }

    public sealed class Factory : CallCreator<CallGetHistory>;
}
