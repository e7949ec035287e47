using Brantol.Analytics;

namespace Brantol.Tests.Core;

/// <summary>Keeps every analytics record on its way to the real controller.</summary>
public sealed class RecordingAnalytics(AnalyticsController controller) : IAnalyticsProvider
{
    public List<IEvent?> Events { get; } = [];

    public IEnumerable<T> Of<T>() where T : IEvent => Events.OfType<T>();

    public void Initialize() => controller.Initialize();

    public void SetUserId(string userId) => controller.SetUserId(userId);

    public void SetCurrencyCode(string currencyCode) => controller.SetCurrencyCode(currencyCode);

    public void Resume() => controller.Resume();

    public bool SendEvent(IEvent? analyticsEvent)
    {
        Events.Add(analyticsEvent);
        return controller.SendEvent(analyticsEvent);
    }
}
