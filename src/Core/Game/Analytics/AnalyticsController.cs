namespace Brantol.Analytics;

/// <summary>Fans each analytics record out to the services that take its kind.</summary>
public class AnalyticsController(
    GameAnalyticsProvider gameAnalytics,
    FacebookAnalyticsProvider facebookAnalytics,
    AppsFlyerAnalyticsProvider appsFlyerAnalytics,
    FirebaseAnalyticsProvider firebaseAnalytics,
    EditorAnalyticsProvider editorAnalyticsProvider,
    AnalyticsSettings settings) : IAnalyticsProvider
{
    public GameAnalyticsProvider GameAnalytics => gameAnalytics;
    public FacebookAnalyticsProvider FacebookAnalytics => facebookAnalytics;
    public AppsFlyerAnalyticsProvider AppsFlyerAnalytics => appsFlyerAnalytics;

    /// <summary>Gets only the records that a caller hands to it by name.</summary>
    public FirebaseAnalyticsProvider FirebaseAnalytics => firebaseAnalytics;

    public EditorAnalyticsProvider EditorAnalyticsProvider => editorAnalyticsProvider;

    /// <summary>Leaves out the attribution service, which has a start-up task of its own.</summary>
    public virtual void Initialize()
    {
        gameAnalytics.Initialize();
        facebookAnalytics.Initialize();
        firebaseAnalytics.Initialize();
    }

    public void StartAppsFlyerAnalytics() => appsFlyerAnalytics.StartAnalytics();

    public void SetUserId(string userId) => appsFlyerAnalytics.SetUserId(userId);

    public void SetCurrencyCode(string currencyCode) => appsFlyerAnalytics.SetCurrencyCode(currencyCode);

    public virtual void Resume() => facebookAnalytics.Resume();

    public virtual bool SendEvent(IEvent? analyticsEvent)
    {
        if (!settings.areAnalyticsEnabled) return true;

        gameAnalytics.SendEvent(analyticsEvent);
        if (analyticsEvent is DesignEvent) return true;

        var result = facebookAnalytics.SendEvent(analyticsEvent);
        appsFlyerAnalytics.SendEvent(analyticsEvent);
        return result;
    }
}
