namespace Brantol.Kes.Game.UI.Popups.Common;

/// <summary>Hears the answer to a question.</summary>
public interface IBinaryChoicePopupEventsListener
{
    void OnConfirmButtonClicked();

    void OnCancelButtonClicked();
}
