using Brantol.Messaging;

namespace Brantol.Core.Server;

/// <summary>Follows <see cref="LoginOkEvent"/>, once everyone has handled that.</summary>
public readonly record struct EventUserLoaded : IMessageBusEvent;
