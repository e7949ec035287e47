namespace Brantol.Notifications;

/// <summary>Everything that a notification can be given.</summary>
public sealed record NotificationArgs(
    string Title, string SubTitle, string TickerText, string TrackingType, DateTime Date, int BadgeNumber,
    Color NotificationColor);
