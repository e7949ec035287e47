using Brantol.Messaging;

namespace brantol.video.events;

/// <summary>A video could not be shown.</summary>
public readonly record struct FailedVideo : IMessageBusEvent;
