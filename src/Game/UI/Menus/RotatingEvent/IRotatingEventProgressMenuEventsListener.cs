namespace Brantol.Kes.Game.UI.Menus.RotatingEvent;

/// <summary>What the player does on the event's ladder of prizes.</summary>
public interface IRotatingEventProgressMenuEventsListener
{
    void OnVipButtonClick();
}
