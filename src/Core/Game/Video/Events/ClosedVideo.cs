using Brantol.Messaging;

namespace brantol.video.events;

/// <summary>A video has left the screen.</summary>
public readonly record struct ClosedVideo(string type) : IMessageBusEvent;
