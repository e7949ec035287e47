using Brantol.Messaging;

namespace Brantol.Core.Server;

/// <summary>The login or the registration has failed.</summary>
public readonly record struct LoginErrorEvent(int result, int errorCode) : IMessageBusEvent;
