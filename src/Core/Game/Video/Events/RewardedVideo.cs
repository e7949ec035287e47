using Brantol.Messaging;

namespace brantol.video.events;

/// <summary>A video has earned its reward.</summary>
public readonly record struct RewardedVideo : IMessageBusEvent;
