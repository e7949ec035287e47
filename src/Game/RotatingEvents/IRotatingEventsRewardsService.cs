namespace Brantol.Kes.Game.RotatingEvents;

/// <summary>Offers an event's rewards as their goals are reached, and claims them.</summary>
public interface IRotatingEventsRewardsService
{
    void CheckRewards(RotatingEventController controller);

    /// <summary>Claims the reward that the prize popup shows.</summary>
    void ClaimReward();
}
