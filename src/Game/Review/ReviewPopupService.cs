/*
 * Puts the review text and both answers into the shared yes-or-no popup.
 */
using Brantol.Kes.Game.UI.Popups.Common;
using Brantol.Kes.Modules.Review;

namespace Brantol.Kes.Game.Review;

/// <summary>Asks for a review in the yes-or-no popup.</summary>
public sealed class ReviewPopupService : IReviewPopupService
{
    [Inject] private readonly BinaryChoicePopupController _popup = null!;

    public void ShowPopup(Action onReviewAccepted, Action onReviewRejected) =>
        _popup.ShowMenu(Texts.Get("UI_REVIEW_DESCRIPTION"), onReviewAccepted, onReviewRejected);

    /// <summary>
    /// Left empty because the popup's buttons hide it, and ReviewPopupEventsListener sees to the
    /// rest.
    /// </summary>
    public void HidePopup() { }
}
