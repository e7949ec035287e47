using Brantol.Messaging;

namespace Brantol.Core.Server;

/// <summary>The user is logged in and the game data is loaded.</summary>
public readonly record struct LoginOkEvent : IMessageBusEvent;
