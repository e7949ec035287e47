using Brantol.Messaging;

namespace brantol.video.events;

/// <summary>A video has run to its end.</summary>
public readonly record struct EndedVideo : IMessageBusEvent;
