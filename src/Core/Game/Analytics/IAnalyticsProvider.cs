namespace Brantol.Analytics;

/// <summary>Takes analytics records: one service's adapter, or the controller that fans out to them all.</summary>
public interface IAnalyticsProvider
{
    void Initialize();
    void SetUserId(string userId);
    void SetCurrencyCode(string currencyCode);
    void Resume();
    bool SendEvent(IEvent? analyticsEvent);
}
