using Brantol.Messaging;

namespace Brantol.Tasks;

/// <summary>A task graph was started, at this many real seconds since the app started.</summary>
public readonly record struct LoadingStartEvent(float startTime) : IMessageBusEvent;
