using Brantol.Analytics;
using Brantol.Kes.Game.Currency;

namespace Brantol.Kes.Game.Analytics;

/// <summary>Reports gems gained and spent, each as a design event and a resource event.</summary>
public sealed class GemsAnalyticsController(IAnalyticsProvider analytics)
{
    [Inject] private readonly KesAnalyticsController _game = null!;

    public void OnGemsAdded(int amount, string context) => Send(ResourceEvent.EType.Addition, amount, [context]);

    public void OnGemsAddedWithQuest(int amount, string questId) =>
        Send(ResourceEvent.EType.Addition, amount, ["Quests", questId]);

    public void OnGemsSpent(int amount, string[] extraCategories) =>
        Send(ResourceEvent.EType.Substraction, amount, extraCategories);

    public void OnGemsSpentOnGachaSpin(int amount, string context, string spinId) => OnGemsSpent(amount, [context, spinId]);

    // The path's last step names the design event, and its first is the resource event's item type.
    private void Send(ResourceEvent.EType operation, int amount, string[] path)
    {
        var action = operation == ResourceEvent.EType.Addition ? "AddGems" : "SpendGems";
        string[] categories = [action, _game.GetCurrentCityIdFormatted(), .. path[..^1]];
        analytics.SendEvent(new DesignEvent(path[^1], Categories: categories, Value: amount));
        analytics.SendEvent(
            new ResourceEvent(operation, path[0], action, amount, CurrencyPremiumResourceProvider.PREMIUM_RESOURCE_NAME));
    }
}
