using Brantol.Kes.Game.UI;
using Brantol.Kes.Modules.Vip;

namespace Brantol.Kes.Game.Vip;

/// <summary>Shows a VIP, and the main menu's button for the offer, for as long as it stands.</summary>
public sealed class VipEventsListener : IVipEventsListener
{
    [Inject] private readonly KesUISystem _uiSystem = null!;

    public void OnVipBecamesAvailable(VipController vip)
    {
        vip.View?.Show();
        _uiSystem.KesMainMenu.ShowVip(vip);
        Debug.Log("#Vip# Vip became available.");
    }

    public void OnVipClaimed(VipController vip) => SeeOff(vip, "#Vip# Vip claimed.");

    public void OnVipDismissed(VipController vip) => SeeOff(vip, "#Vip# Vip dismissed.");

    private void SeeOff(VipController vip, string logLine)
    {
        vip.View?.Hide();
        _uiSystem.KesMainMenu.HideVip();
        Debug.Log(logLine);
    }
}
