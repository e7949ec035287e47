namespace Brantol.Notifications;

/// <summary>A reminder for a player who has stayed away. Its keys are of the table NATIVE.</summary>
public sealed record PlayNotification(int daysWithoutPlaying, string titleKey, string tickerKey, string trackingType);
