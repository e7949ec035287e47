using Brantol.Messaging;

namespace brantol.video.events;

/// <summary>A video has begun to play.</summary>
public readonly record struct StartedVideo(string type) : IMessageBusEvent;
