using Brantol.Consent;

namespace Brantol.Analytics;

/// <summary>Adapts records to the app-analytics service.</summary>
public sealed class FirebaseAnalyticsProvider(IAppAnalyticsService service, IConsentService consent) : AnalyticsProvider
{
    /// <summary>Set by push messaging, when the platform that the two share has been found available.</summary>
    public bool IsInitialized { get; set; }

    public override void Initialize()
    {
        foreach (var type in Enum.GetValues<ConsentType>()) service.SetConsent(type, consent.Status == ConsentStatus.Obtained);
    }

    public override bool SendEvent(IEvent? analyticsEvent)
    {
        if (!IsInitialized || analyticsEvent is null) return false;

        switch (analyticsEvent)
        {
            case DesignEvent design:
                service.LogEvent("DESIGN:" + EventId(design), design.Parameters ?? []);
                break;
            case BusinessEvent business:
                // The service's reports are filed under this spelling.
                service.LogEvent($"BUSSINESS:{business.ItemType}:{PlainItemId(business)}", []);
                break;
            case VideoAdEvent video:
                service.LogEvent("VIDEO:" + EventId(video), []);
                break;
        }

        return true;
    }
}
