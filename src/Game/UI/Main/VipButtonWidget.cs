/*
 * Opens the VIP popup for the visitor last given to SetData, provided that the button is visible.
 */
using Brantol.Kes.Game.UI.Popups.Vip;
using Brantol.Kes.Modules.Vip;

namespace Brantol.Kes.Game.UI;

/// <summary>The booster button of a visiting VIP's offer.</summary>
public sealed class VipButtonWidget : BoosterButton
{
    [Inject] private readonly VipPopupController _vipPopup = null!;

    /// <summary>
    /// Null until the first SetData. Hiding the button does not clear it, hence the IsVisible check
    /// on a click.
    /// </summary>
    private VipController? _vip;

    public void SetData(VipController vip) => _vip = vip;

    protected override void OnButtonClickedInternal()
    {
        if (IsVisible && _vip is not null) _vipPopup.ShowMenu(_vip);
    }
}
