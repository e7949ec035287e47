namespace Brantol.Analytics;

/// <summary>The app-analytics service of the platform that also carries push messages.</summary>
public interface IAppAnalyticsService
{
    void SetConsent(ConsentType type, bool isGranted);
    void EnableCollection();
    void SetUserId(string userId);
    void SetUserProperty(string name, string value);
    void LogEvent(string name, Dictionary<string, string> parameters);
}

/// <summary>What the app-analytics service needs the player's consent for.</summary>
public enum ConsentType
{
    AnalyticsStorage,
    AdStorage,
    AdUserData,
    AdPersonalization,
}
