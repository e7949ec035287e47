/*
 * Shows a message and keeps one callback, which SimplePopup triggers through OnSimplePopupClosed
 * as it starts to hide.
 */
using Brantol.Engine.Tweening;

namespace Brantol.Kes.Game.UI.Popups.Common;

/// <summary>Tells the player something; without a text, that the connection failed.</summary>
public sealed class SimplePopupController : MenuController<SimplePopup>, ISimplePopupEventsListener
{
    private Action? _onClosed;

    public Sequence Show(string? messageText = null, Action? onClosed = null)
    {
        // Overwritten on each call, even with null, so a callback from an earlier message cannot
        // run for this one.
        _onClosed = onClosed;
        Menu.SetData(string.IsNullOrEmpty(messageText) ? Texts.Get("UI_CONNECTION_ERROR") : messageText);
        return ShowMenu();
    }

    public void OnSimplePopupClosed() => _onClosed?.Invoke();
}
