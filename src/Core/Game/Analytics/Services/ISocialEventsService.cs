namespace Brantol.Analytics;

/// <summary>The social network's app-events service.</summary>
public interface ISocialEventsService
{
    bool IsInitialized { get; }

    /// <summary>Calls back on a later frame, whether or not it succeeded.</summary>
    void Initialize(Action onDone);

    void ActivateApp();
    void LogEvent(string name, float? value, Dictionary<string, object> parameters);
    void LogPurchase(float amount, string currency, Dictionary<string, object> parameters);
}
