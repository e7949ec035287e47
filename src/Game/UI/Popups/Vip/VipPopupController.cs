/*
 * Works out the reward once, when the popup opens, and keeps it with the VIP until the player
 * answers. A watched video claims the VIP and pays that amount; a dismissal sends the VIP away.
 */
using Brantol.Engine.Tweening;
using Brantol.Kes.Game.ResourceFx;
using Brantol.Kes.Modules.Vip;

namespace Brantol.Kes.Game.UI.Popups.Vip;

/// <summary>Pays what a VIP offered when the popup opened, or sends the VIP away.</summary>
public sealed class VipPopupController : MenuController<VipPopup>, IVipPopupEventsListener
{
    [Inject] private readonly IResourcesEffectsService _effectsService = null!;
    private VipController? _vip;
    private double _moneyReward;

    public Sequence ShowMenu(VipController vip)
    {
        (_vip, _moneyReward) = (vip, vip.CalculateMoneyReward());
        Menu.SetData(_moneyReward);
        return ShowMenu();
    }

    public void OnWatchVideoButtonClicked()
    {
        _vip?.Claim();
        _effectsService.ShowMoneyExplosion();
        // Pays the stored amount and does not calculate it again, so the player gets the sum that
        // the label showed.
        _effectsService.AddMoneyAnimated(_moneyReward, Vector2.Zero, Texts.Get("UI_VIP_TITLE"));
        HideMenu();
    }

    public void OnDismissButtonClicked()
    {
        // Before the first showing there is no VIP to dismiss, and nothing is hidden either.
        if (_vip is null) return;

        _vip.Dismiss();
        HideMenu();
    }
}
