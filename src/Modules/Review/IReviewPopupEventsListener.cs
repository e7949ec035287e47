namespace Brantol.Kes.Modules.Review;

/// <summary>Hears the player's answer to the question for a review.</summary>
public interface IReviewPopupEventsListener
{
    void OnReviewAccepted();

    void OnReviewRejected();
}
