using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Popups.Common;
using Brantol.Kes.Modules.Review;

namespace Brantol.Kes.Game.Review;

/// <summary>Sees that the review question is closed once the player has agreed.</summary>
public sealed class ReviewPopupEventsListener : IReviewPopupEventsListener
{
    [Inject] private readonly KesUISystem _uiSystem = null!;
    [Inject] private readonly BinaryChoicePopup _popup = null!;
    [Inject] private readonly BinaryChoicePopupController _popupController = null!;

    // The popup's own buttons have begun to hide it, and a second hide would be refused with an error.
    public void OnReviewAccepted()
    {
        if (_uiSystem.CanHideMenu(_popup)) _popupController.HideMenu();
    }

    public void OnReviewRejected() { }
}
