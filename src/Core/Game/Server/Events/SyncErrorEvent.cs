using Brantol.Messaging;

namespace Brantol.Core.Server;

/// <summary>The client's state is out of step with the server's, so the game must restart.</summary>
public readonly record struct SyncErrorEvent(int ErrorCode) : IMessageBusEvent;
