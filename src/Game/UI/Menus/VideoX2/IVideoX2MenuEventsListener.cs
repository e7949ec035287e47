namespace Brantol.Kes.Game.UI.Menus.VideoX2;

/// <summary>What the player does on the double-profits screen.</summary>
public interface IVideoX2MenuEventsListener
{
    void OnWatchVideo();

    void OnShopButtonClick();
}
