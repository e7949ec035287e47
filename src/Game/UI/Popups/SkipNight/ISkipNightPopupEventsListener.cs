namespace Brantol.Kes.Game.UI.Popups.SkipNight;

/// <summary>What the player does with the offer to skip the night.</summary>
public interface ISkipNightPopupEventsListener
{
    void OnWatchVideoButtonClicked();

    void OnDismissButtonClicked();
}
