namespace Brantol.Kes.Game.RotatingEvents;

/// <summary>A run of a rotating event, joined with its template and its rewards.</summary>
public sealed class RotatingEventModel(
    RotatingEventStaticModel template, RotatingEventDynamicModel data, IReadOnlyList<RotatingEventRewardStaticModel> rewards)
{
    public RotatingEventStaticModel template { get; } = template;
    public RotatingEventDynamicModel data { get; } = data;
    public IReadOnlyList<RotatingEventRewardStaticModel> rewards { get; } = rewards;

    public string Name => Texts.Get(template.localizationKey);

    /// <summary>The next reward to claim, if this much money has reached a goal that is still open.</summary>
    public RotatingEventRewardStaticModel? FindRewardDue(int claimed, double accumulatedMoney)
    {
        var reached = template.moneyAccumulatedGoals.Skip(claimed).Count(goal => accumulatedMoney >= goal);
        return reached > 0 && claimed + reached <= rewards.Count ? rewards[claimed] : null;
    }
}
