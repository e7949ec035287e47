namespace Brantol.Kes.Game.UI.Popups.RotatingEvent;

/// <summary>What the player does with a prize of the event.</summary>
public interface IRotatingEventPrizePopupEventsListener
{
    void OnClaimReward();
}
