/*
 * Checks that purchases and videos answer the one who asked, and with the right outcome. Answers
 * arrive through callbacks some time after the request, so each test collects them in _answers,
 * lets the game run and compares the list in order. BuyGems and Viewer turn those callbacks into
 * words.
 */
using Brantol.Core.InApp;
using Brantol.Kes.Game.Purchases;
using Brantol.Kes.Modules.Video;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class OfferTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartStudio().ClaimDailyGift();
    private readonly List<string> _answers = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APurchaseThatEndsInNeitherSuccessNorACancelAnswersAsAFailure()
    {
        var (store, gems) = (_game.Get<LocalStoreService>(), _game.Gems);
        // The store itself refuses here; the second purchase is confirmed in the store, but the
        // server answers with result 0. Both must be heard as "failed", with no gem added and no
        // menu left open.
        store.Failure = StoreFailure.PurchasingUnavailable;
        BuyGems().RunUntil(() => _answers.Count == 1);

        store.Failure = null;
        _game.Server.Answer("Buy/InApp", """{"result":0}""");
        BuyGems().Click("StoreScreen/ConfirmButton").RunUntil(() => _answers.Count == 2, 120).Advance(1);

        Assert.Equal(["failed", "failed"], _answers);
        Assert.Equal((gems, null), (_game.Gems, _game.OpenMenu));
    }

    [Fact]
    public void AVideoAskedForDuringAVideoLeavesTheRewardToTheFirstAsker()
    {
        var videos = _game.Get<IVideoService>();
        videos.WatchVideo("TEST", new Viewer("first", _answers));
        _game.Advance(1);
        // This request comes one second into the first video and gets no answer at all, neither a
        // reward nor a cancel. The third comes after that video has ended, so it plays and Back
        // cancels it.
        videos.WatchVideo("TEST", new Viewer("second", _answers));
        _game.Advance(10);
        videos.WatchVideo("TEST", new Viewer("third", _answers));
        _game.Advance(1).Back().Advance(1);

        Assert.Equal(["first rewarded", "third canceled"], _answers);
    }

    /// <summary>
    /// Returns as soon as the purchase is asked for, so callers must run the game until _answers
    /// has grown.
    /// </summary>
    private TestGame BuyGems()
    {
        _game.Get<PurchasesController>().PurchaseInApp(
            new InAppData("gems_1", "TEST"),
            () => _answers.Add("bought"),
            () => _answers.Add("failed"),
            () => _answers.Add("canceled"));
        return _game;
    }

    private sealed class Viewer(string name, List<string> answers) : IVideoEventsListener
    {
        public void OnVideoFinished() => answers.Add($"{name} rewarded");

        public void OnVideoCanceled() => answers.Add($"{name} canceled");

        public void OnVideoError() => answers.Add($"{name} failed");
    }
}
