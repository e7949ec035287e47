namespace Brantol.Kes.Game.RotatingEvents;

/// <summary>Hears of each reward claimed in an event.</summary>
public interface IRotatingEventsRewardsEventsListener
{
    void OnClaimedRewardsSuccess(string rewardId, int rewardIndex);
}
