using Brantol.Messaging;

namespace brantol.video.events;

/// <summary>A video's screen has opened.</summary>
public readonly record struct OpenedVideo : IMessageBusEvent;
