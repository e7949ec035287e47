using Brantol.Analytics;
using Brantol.Kes.Game.Marketing;
using Brantol.Kes.Game.Zones;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.Analytics;

/// <summary>Reports the player's milestones in a rotating event.</summary>
public sealed class EventAnalyticsController(IAnalyticsProvider analytics)
{
    [Inject] private readonly KesAnalyticsController _game = null!;
    [Inject] private readonly IMarketingIncomeService _marketing = null!;

    public void OnEventEnter(int cityLevel) => Send("Enter", _game.GetCityIdFormatted(cityLevel));

    public void OnEventZoneBuilt(KesZoneController zone)
    {
        // Phones have hundreds of levels; only those that give a bonus are worth an event.
        var model = zone.Model;
        if (zone is PhoneZoneController && !model.Template.bonusLevels.Contains(model.Level)) return;

        Send("Unlock", $"{model.Id}_{model.Level}", (float)_marketing.CalculateMarketingIncomeWithBonus());
    }

    public void OnClaimedReward(string rewardId, int rewardIndex) => Send("Reward", rewardId, rewardIndex);

    private void Send(string category, string name, float? value = null) =>
        analytics.SendEvent(new DesignEvent(name, Categories: ["Event", category], Value: value));
}
