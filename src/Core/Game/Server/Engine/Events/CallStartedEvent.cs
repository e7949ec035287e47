using Brantol.Messaging;

namespace Brantol.Core.Server.Calls.Events;

/// <summary>A call is going out. Posted for every try.</summary>
public readonly record struct CallStartedEvent(CallBase Call) : IMessageBusEvent;
