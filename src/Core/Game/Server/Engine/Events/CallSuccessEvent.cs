using Brantol.Messaging;

namespace Brantol.Core.Server.Calls.Events;

/// <summary>A call was answered without an error code.</summary>
public readonly record struct CallSuccessEvent(CallBase Call, string Reply) : IMessageBusEvent;
