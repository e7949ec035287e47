namespace Brantol.Kes.Modules.Vip;

/// <summary>Hears a VIP come and go.</summary>
public interface IVipEventsListener
{
    void OnVipBecamesAvailable(VipController vip);

    void OnVipClaimed(VipController vip);

    void OnVipDismissed(VipController vip);
}
