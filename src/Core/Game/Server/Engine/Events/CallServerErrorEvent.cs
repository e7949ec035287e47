using Brantol.Messaging;

namespace Brantol.Core.Server.Calls.Events;

/// <summary>A call was refused, or the server could not be reached.</summary>
public readonly record struct CallServerErrorEvent(CallBase Call, int ErrorCode, string Reply) : IMessageBusEvent
{
    public string ErrorId => ErrorCode.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
