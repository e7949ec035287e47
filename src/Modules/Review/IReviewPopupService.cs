namespace Brantol.Kes.Modules.Review;

/// <summary>Puts the question for a review.</summary>
public interface IReviewPopupService
{
    void ShowPopup(Action onReviewAccepted, Action onReviewRejected);

    void HidePopup();
}
