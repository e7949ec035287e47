namespace Brantol.Kes.Game.UI.Menus.RotatingEvent;

/// <summary>What the player does on the event's presentation.</summary>
public interface IRotatingEventMenuEventsListener
{
    void OnReturnButtonClick();

    void OnEnterButtonClick();

    void OnVipButtonClick();
}
