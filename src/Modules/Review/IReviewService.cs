namespace Brantol.Kes.Modules.Review;

/// <summary>Asks the player for a store review, until they agree.</summary>
public interface IReviewService
{
    void AskForReview();
}
