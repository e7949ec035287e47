using Brantol.Engine.Tweening;

namespace Brantol.Kes.Game.UI.Popups.Common;

/// <summary>Opens and closes the waiting popup. Either may be asked for at any moment of the other.</summary>
public sealed class LoadingPopupController : MenuController<LoadingPopup>, ILoadingPopupEventsListener
{
    private Sequence? _opening;
    private Sequence? _closing;

    public Sequence ShowMenu(string? messageText, Action? OnOpen = null)
    {
        Menu.SetData(string.IsNullOrEmpty(messageText) ? Texts.Get("UI_WAITING_SERVER_TITLE") : messageText);
        return ShowMenu().OnComplete(OnOpen);
    }

    public override Sequence ShowMenu()
    {
        if (Menu.IsVisible) _closing?.Complete(withCallbacks: true);
        return _opening = base.ShowMenu();
    }

    public override Sequence HideMenu()
    {
        // The stack refuses to hide a screen that is still opening, and the player cannot close this one.
        if (!Menu.IsVisible) _opening?.Complete(withCallbacks: true);
        return _closing = base.HideMenu();
    }
}
