namespace Brantol.Kes.Game.UI.Menus.RotatingEvent;

/// <summary>Leads from the ladder of prizes to the event's offers.</summary>
public sealed class RotatingEventProgressMenuController
    : MenuController<RotatingEventProgressMenu>, IRotatingEventProgressMenuEventsListener
{
    public void OnVipButtonClick() => UiSystem.shopMenuController.Open().FocusOnEvent();
}
