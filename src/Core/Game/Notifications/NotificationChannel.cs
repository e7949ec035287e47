/*
 * Carries the channel's settings as immutable data: the three texts are required, and the rest
 * have defaults that an initializer can replace.
 */
namespace Brantol.Notifications;

/// <summary>How the platform presents a family of notifications.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public enum NotificationStyle
    {
        None = 0,
        NoSound = 2,
        Default = 3,
        Popup = 4,
    }

    public enum PrivacyMode
    {
        Secret = -1,
        /// <summary>
        /// Counts on from Secret, so Private is 0 and Public is 1. A new member placed between them
        /// would shift these values.
        /// </summary>
        Private,
        Public,
    }

    public bool ShowsBadge { get; init; } = true;
    public bool ShowsLights { get; init; }
    public bool Vibrates { get; init; } = true;
    public bool HighPriority { get; init; }
    public NotificationStyle Style { get; init; } = NotificationStyle.Popup;
    public PrivacyMode Privacy { get; init; } = PrivacyMode.Public;
}
