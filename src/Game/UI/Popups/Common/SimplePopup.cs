namespace Brantol.Kes.Game.UI.Popups.Common;

/// <summary>A message that the player only has to close.</summary>
public sealed class SimplePopup : MessagePopup
{
    [Inject] private readonly ISimplePopupEventsListener _listener = null!;

    protected override void PreHide() => _listener.OnSimplePopupClosed();
}
