namespace Brantol.Kes.Game.UI.Popups.Common;

/// <summary>A listener for a question whose answers need no reaction.</summary>
public sealed class QuitGamePopupEventsListener : IBinaryChoicePopupEventsListener
{
    public void OnConfirmButtonClicked() { }

    public void OnCancelButtonClicked() { }
}
