namespace Brantol.Kes.Game.UI.Popups.Common;

/// <summary>Hears that a message starts to close, by whatever path.</summary>
public interface ISimplePopupEventsListener
{
    void OnSimplePopupClosed();
}
