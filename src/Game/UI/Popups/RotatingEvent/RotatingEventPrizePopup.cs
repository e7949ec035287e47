/*
 * Shows the next unclaimed reward of the running event and lets the player do nothing but claim
 * it. PreShow picks the reward by counting those already claimed, and the claim button goes
 * straight to the listener. The close action is overridden to do nothing, so closing has to come
 * from the claim.
 */
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Game.UI.Menus.RotatingEvent;

namespace Brantol.Kes.Game.UI.Popups.RotatingEvent;

/// <summary>Hands over the prize of the goal just reached. Only claiming it closes the popup.</summary>
public sealed class RotatingEventPrizePopup : KesMenu
{
    public const string PRIZE_SOUND = "event_prize";

    [Inject] private readonly RotatingEventsService _rotatingEventsService = null!;
    [Inject] private readonly IRotatingEventPrizePopupEventsListener _listener = null!;
    [Inject] private readonly KesUserModel _kesUserModel = null!;

    public required BackgroundParallax BackgroundParallax { get; init; }
    public required RotatingEventPrizeWidget PrizeWidget { get; init; }
    public required KesButtonBase ClaimButton { get; init; }

    public override void OnCloseButtonClicked() { }

    protected override void SubscribeToEventsInternal() => ClaimButton.onClick += _listener.OnClaimReward;

    protected override void UnSubscribeToEventsInternal() => ClaimButton.onClick -= _listener.OnClaimReward;

    protected override void PreShow()
    {
        base.PreShow();
        var rewards = _rotatingEventsService.eventController?.Model.rewards;
        // The number of claimed rewards doubles as the index of the next one: with two claimed,
        // index 2 is the third reward. This holds only while rewards are claimed in list order.
        var claimed = _kesUserModel.RotatingEventsClaimedRewards.Length;
        // Without an event controller there are no rewards to read, and the widget is left as it
        // was.
        if (rewards?.ElementAtOrDefault(claimed) is { } next) PrizeWidget.SetPrize(next);
        BackgroundParallax.ShowParallax(wasTransitioning: true);
        SoundService.PlaySound(PRIZE_SOUND);
    }

    protected override void TickInternal(float deltaTime) => BackgroundParallax.Tick(deltaTime);
}
