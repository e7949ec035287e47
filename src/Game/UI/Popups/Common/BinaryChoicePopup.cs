/*
 * Wires the yes and no buttons straight to the injected listener, while MessagePopup supplies the
 * text box and its animations.
 */
namespace Brantol.Kes.Game.UI.Popups.Common;

/// <summary>A question with a yes and a no. Closing it is neither.</summary>
public sealed class BinaryChoicePopup : MessagePopup
{
    [Inject] private readonly IBinaryChoicePopupEventsListener _listener = null!;

    public required KesButtonBase YesButton { get; init; }
    public required KesButtonBase NoButton { get; init; }

    /// <summary>
    /// Reaches ShowParallax through MessagePopup.ShowInternal, so this one value sets how the
    /// window behind the question darkens.
    /// </summary>
    protected override bool FadesQuickly => false;

    protected override void SubscribeToEventsInternal()
    {
        YesButton.onClick += _listener.OnConfirmButtonClicked;
        NoButton.onClick += _listener.OnCancelButtonClicked;
    }

    /// <summary>
    /// Mirrors the subscriptions one for one; a handler left behind would answer twice after the
    /// next subscription.
    /// </summary>
    protected override void UnSubscribeToEventsInternal()
    {
        YesButton.onClick -= _listener.OnConfirmButtonClicked;
        NoButton.onClick -= _listener.OnCancelButtonClicked;
    }
}
