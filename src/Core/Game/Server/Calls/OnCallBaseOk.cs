using Brantol.Messaging;

namespace Brantol.Core.Server.Calls;

/// <summary>A call has succeeded; its success callback runs next.</summary>
public readonly record struct OnCallBaseOk(CallBase CallObject) : IMessageBusEvent;
