namespace Brantol.Analytics;

/// <summary>The game was opened from a push notification.</summary>
public sealed record OpenedFromPushNotificationEvent : IEvent;
