using Brantol.Analytics;

namespace Brantol.Kes.Game.Analytics;

/// <summary>Sends the few events that go to the app-analytics service alone, under their plain names.</summary>
public sealed class KesFirebaseAnalyticsProvider(IAppAnalyticsService service)
{
    public bool SendDesignEvent(DesignEvent design)
    {
        service.LogEvent(string.Join(':', (design.Categories ?? []).Append(design.Name)), design.Parameters ?? []);
        return true;
    }
}
