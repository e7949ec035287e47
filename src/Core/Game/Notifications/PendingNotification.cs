/*
 * Holds what a generator wants shown, with the date already moved out of the quiet hours. Both
 * constructors end in the same one, so a delay is turned into a local date first and then follows
 * the same rule.
 */
namespace Brantol.Notifications;

/// <summary>A notification that a generator asks for. One that is due at night waits for the morning.</summary>
public sealed class PendingNotification(
    string title, string subTitle, string tickerText, string trackingType, int dictionaryId, DateTime date, bool isInDictionary,
    string imageUrl)
{
    /// <summary>
    /// The quiet span runs over midnight and includes 23:00 but not 08:00.
    /// </summary>
    private const int QuietFromHour = 23;
    private const int QuietUntilHour = 8;

    /// <summary>Takes a delay in seconds in place of the date.</summary>
    public PendingNotification(
        string title, string subTitle, string tickerText, string trackingType, int dictionaryId, float delay, bool isInDictionary,
        string imageUrl)
        : this(title, subTitle, tickerText, trackingType, dictionaryId, App.LocalNow.AddSeconds(delay), isInDictionary, imageUrl)
    {
    }

    public string title { get; } = title;
    public string subTitle { get; } = subTitle;
    public string tickerText { get; } = tickerText;
    public string trackingType { get; } = trackingType;
    public int dictionaryId { get; } = dictionaryId;
    public DateTime date { get; } = LeaveQuietHours(date);
    public bool isInDictionary { get; } = isInDictionary;
    public string imageUrl { get; } = imageUrl;

    public override string ToString() =>
        $$"""{"title":"{{title}}","subTitle":"{{subTitle}}","tickerText":"{{tickerText}}","date":"{{date}}","""
        + $"\"dictionaryId\":\"{dictionaryId}\"}}";

    /// <summary>
    /// Adds whole hours up to hour 8 and keeps the minutes. For 23:15 that is (8 - 23 + 24) % 24 =
    /// 9 hours, giving 08:15 the next day; for 02:30 it is 6, giving 08:30 the same day.
    /// </summary>
    private static DateTime LeaveQuietHours(DateTime date) =>
        date.Hour is >= QuietFromHour or < QuietUntilHour ? date.AddHours((QuietUntilHour - date.Hour + 24) % 24) : date;
}
