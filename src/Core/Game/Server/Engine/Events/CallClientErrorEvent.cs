using Brantol.Messaging;

namespace Brantol.Core.Server.Calls.Events;

/// <summary>The client failed while it sent a call or handled its reply.</summary>
public readonly record struct CallClientErrorEvent(CallBase Call, Exception Exception, string Reply) : IMessageBusEvent;
