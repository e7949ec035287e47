using Brantol.Kes.Game.Analytics;
using Brantol.Kes.Modules.Tutorial.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Reports the end of the opening tutorials to analytics.</summary>
public sealed class KesTutorialEventsListener : ITutorialEventsListener
{
    [Inject] private readonly KesAnalyticsController _analytics = null!;

    public void OnMainTutorialCompleted() => _analytics.OnMainTutorialCompleted();
}
