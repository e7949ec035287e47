/*
 * Checks that the review question is asked until it is accepted, using answered ports for the
 * tutorial, the popup and the listener, and a list that collects opened addresses instead of a
 * browser.
 */
using Brantol.Core;
using Brantol.Engine.Headless;
using Brantol.Kes.Modules.Review;
using Brantol.Kes.Modules.Tutorial.Primary;

namespace Brantol.Tests.Modules;

public sealed class ReviewServiceTests
{
    [Fact]
    public void QuestionComesBackUntilItIsAcceptedWhateverWasStored()
    {
        List<Uri> opened = [];
        using var host = new HeadlessHost(platform => platform with { OpenAddress = opened.Add });
        var container = new Container();
        var accepts = false;
        container.Install<ReviewModuleInstaller>();
        container.Bind<GameSettings>().ToInstance(new GameSettings { URL_GOOGLE_PLAY = "https://store.example/game" });
        Port.Bind<ITutorialService>(container).Answer("IsAnyTutorialRunning", _ => false);
        var listener = Port.Bind<IReviewPopupEventsListener>(container);
        // The popup answers at once by calling its first argument to accept or its second to
        // reject, as the flag stands at that moment.
        Port.Bind<IReviewPopupService>(container)
            .Answer("ShowPopup", answers => ((Action)answers[accepts ? 0 : 1]!).DynamicInvoke());
        var review = container.Resolve<IReviewService>();
        // A stored text that is neither true nor false must count as not yet reviewed.
        Preferences.SetString(ReviewService.HAS_REVIEWED_KEY, "perhaps");

        review.AskForReview();
        accepts = true;
        review.AskForReview();
        // Already accepted, so this must neither notify the listener nor open the address again.
        review.AskForReview();

        Assert.Equal(["OnReviewRejected", "OnReviewAccepted"], listener.Calls);
        Assert.Single(opened);
    }
}
