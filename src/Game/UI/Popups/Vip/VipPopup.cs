/*
 * Adds the money on offer to the shared video popup and passes the player's answer to the
 * listener.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Game.UI.Popups.Common;
using Brantol.Kes.Modules.Utils;

namespace Brantol.Kes.Game.UI.Popups.Vip;

/// <summary>A visiting VIP's offer of money for a video.</summary>
public sealed class VipPopup : VideoOfferPopup
{
    public const string CONTEXT = "VIP";

    [Inject] private readonly IVipPopupEventsListener _listener = null!;

    public required Label MoneyRewardLabel { get; init; }

    protected override string VideoContext => CONTEXT;

    protected override string PurchaseContext => "Vip";

    /// <summary>
    /// The controller calls this before each showing, since the label otherwise keeps the amount of
    /// the previous visit.
    /// </summary>
    public void SetData(double moneyReward) => MoneyRewardLabel.Text = moneyReward.ToReadableMoneyDelta();

    protected override void OnVideoWatched() => _listener.OnWatchVideoButtonClicked();

    protected override void OnDismissed() => _listener.OnDismissButtonClicked();
}
