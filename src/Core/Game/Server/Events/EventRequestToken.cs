using Brantol.Messaging;

namespace Brantol.Core.Server;

/// <summary>Asks the push adapters to register for a token.</summary>
public readonly record struct EventRequestToken : IMessageBusEvent;
