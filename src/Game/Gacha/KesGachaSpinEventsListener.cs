using Brantol.Core.Gachas;
using Brantol.Kes.Game.Analytics;

namespace Brantol.Kes.Game.Gacha;

/// <summary>Reports the gems spent on spins to analytics.</summary>
public sealed class KesGachaSpinEventsListener(GemsAnalyticsController analytics) : IGachaSpinEventsListener
{
    public void OnGachaSpinSuccess(string spinId, int resourceCost) =>
        analytics.OnGemsSpentOnGachaSpin(resourceCost, "GACHA_SPIN", spinId);
}
