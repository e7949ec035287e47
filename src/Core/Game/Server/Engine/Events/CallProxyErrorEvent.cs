using brantol;
using Brantol.Messaging;

namespace Brantol.Core.Server.Calls.Events;

/// <summary>A web page came back in place of the server's reply.</summary>
public readonly record struct CallProxyErrorEvent(CallBase Call) : IMessageBusEvent
{
    public string ErrorId => "PROXY_ERROR";
    public int ErrorCode => ErrorCodes.ConnectionError;
    public string Reply => "Your ISP or proxy is blocking the connection to the game servers.";
}
