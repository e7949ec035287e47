/*
 * Keeps the two callbacks of the question on show and runs the one that matches the pressed
 * button. A null callback means that the answer only closes the popup.
 */
using Brantol.Engine.Tweening;

namespace Brantol.Kes.Game.UI.Popups.Common;

/// <summary>Asks the player a question. The answer's callback runs as the popup starts to hide.</summary>
public sealed class BinaryChoicePopupController : MenuController<BinaryChoicePopup>, IBinaryChoicePopupEventsListener
{
    private Action? _onConfirmCallback;
    private Action? _onCancelCallback;

    public Sequence ShowMenu(string messageText, Action? onConfirmCallback, Action? onCancelCallback = null)
    {
        Menu.SetData(messageText);
        (_onConfirmCallback, _onCancelCallback) = (onConfirmCallback, onCancelCallback);
        return ShowMenu();
    }

    public void OnConfirmButtonClicked() => Answer(_onConfirmCallback);

    public void OnCancelButtonClicked() => Answer(_onCancelCallback);

    /// <summary>
    /// The callback comes in as an argument, so one that asks a new question through ShowMenu can
    /// replace both fields without disturbing the answer in progress.
    /// </summary>
    private void Answer(Action? callback)
    {
        HideMenu();
        callback?.Invoke();
    }
}
