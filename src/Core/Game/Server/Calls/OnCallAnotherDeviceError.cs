using Brantol.Messaging;

namespace Brantol.Core.Server.Calls;

/// <summary>The server says that the session is in use on another device.</summary>
public readonly record struct OnCallAnotherDeviceError(CallBase CallObject) : IMessageBusEvent;
