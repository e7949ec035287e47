/*
 * Both directions share the TRACKING_ID key: CreateData stores the type as a small JSON object,
 * and OnNotificationClicked reads it back and sends it as a design event.
 */
using Brantol.Analytics;
using Newtonsoft.Json;

namespace Brantol.Notifications;

/// <summary>Writes a tracking type into a notification's data, and reports it when that notification is tapped.</summary>
public sealed class LocalPushNotificationAnalytics(IAnalyticsProvider analytics)
{
    public const string TRACKING_ID = "TrackingType";

    public static string CreateData(string trackingType) =>
        JsonConvert.SerializeObject(new Dictionary<string, string> { [TRACKING_ID] = trackingType });

    public void OnNotificationClicked(string? data)
    {
        // Data without the key or with an empty type reports nothing.
        if (ReadTrackingType(data) is not { Length: > 0 } type) return;

        analytics.SendEvent(new DesignEvent(type, [], ["NOTIFICATION_CLICK"]));
    }

    private static string? ReadTrackingType(string? data)
    {
        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, string>>(data ?? "")?.GetValueOrDefault(TRACKING_ID);
        }
        catch (JsonException exception)
        {
            // Unreadable data costs only the report: the warning is logged and the null ends the
            // click handling without an event.
            Log.Warning("#LocalPush# The data of a tapped notification cannot be read: " + exception.Message);
            return null;
        }
    }
}
