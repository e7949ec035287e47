/*
 * Shows the review popup unless a stored flag says the player agreed or a tutorial is running. A
 * yes sets the flag and opens the store; a no goes straight to the listener, so a later call can
 * ask again.
 */
using Brantol.Core;
using Brantol.Kes.Modules.Tutorial.Primary;

namespace Brantol.Kes.Modules.Review;

/// <summary>Asks for a review outside tutorials, and opens the store page on a yes.</summary>
public sealed class ReviewService(GameSettings settings) : IReviewService
{
    public const string HAS_REVIEWED_KEY = "HasReviewedTheGame";

    [Inject] private readonly ITutorialService _tutorials = null!;
    [Inject] private readonly IReviewPopupService _popup = null!;
    [Inject] private readonly IReviewPopupEventsListener _listener = null!;

    public bool HasReviewed
    {
        // A missing or unparsable value reads as false.
        get => bool.TryParse(Preferences.GetString(HAS_REVIEWED_KEY), out var hasReviewed) && hasReviewed;
        private set => Preferences.SetString(HAS_REVIEWED_KEY, value.ToString());
    }

    public void AskForReview()
    {
        if (!Preferences.HasKey(HAS_REVIEWED_KEY)) HasReviewed = false;

        // A request made during a tutorial is dropped, not queued.
        if (HasReviewed) Debug.Log("#Review# User has already reviewed the game. Ignoring review request.");
        else if (!_tutorials.IsAnyTutorialRunning) _popup.ShowPopup(OnReviewAccepted, _listener.OnReviewRejected);
    }

    private void OnReviewAccepted()
    {
        // Stored before the store opens, so the answer is already kept when the player leaves the
        // game.
        HasReviewed = true;
        App.OpenAddress(settings.URL_GOOGLE_PLAY);
        _listener.OnReviewAccepted();
    }
}
