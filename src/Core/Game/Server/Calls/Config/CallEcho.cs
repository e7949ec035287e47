/*
 * Sends voice without a session and takes the server's answer into message, a separate member.
 */
using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>Has the server repeat a text.</summary>
public sealed class CallEcho() : CallBase("echo")
{
    [JsonProperty] public string message = "";

    public string voice { set => AddParameter("voice", value); }

    public sealed class Factory : CallCreator<CallEcho>;
}
