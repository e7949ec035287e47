namespace Brantol.Kes.Game.UI.Popups.Vip;

/// <summary>How the player answers a VIP.</summary>
public interface IVipPopupEventsListener
{
    void OnWatchVideoButtonClicked();

    void OnDismissButtonClicked();
}
