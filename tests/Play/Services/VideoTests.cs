/*
 * Checks that a request for a video gets one answer, whether the video is watched, skipped or
 * fails, and that the daily count is kept. The constructor initialises the video system before
 * each test; after a restart the tests do so again themselves. Show asks for a video and collects
 * its answer in a shared list.
 */
using Brantol.Core;
using Brantol.Core.Game.UI;
using Brantol.Core.Video;
using Brantol.Engine.Input;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class VideoTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();
    private readonly List<bool> _answers = [];

    public VideoTests()
    {
        Videos.Initialize();
        _game.Step(2);
    }

    private VideoAdSystem Videos => _game.Get<VideoAdSystem>();
    private LocalAdMediationService Service => _game.Get<LocalAdMediationService>();
    private ConfigurationStaticModel Configuration => _game.Get<IGameStaticModel>().GetConfiguration()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AWatchedVideoAnswersOnceWhateverIsReportedOrAskedMeanwhile()
    {
        Show();
        // Availability drops and returns while the video runs, and a second request follows; none
        // of this may produce an answer.
        Service.HasVideos = false;
        _game.Advance(1);
        Service.HasVideos = true;
        _game.Advance(1);
        Show();
        Assert.Empty(_answers);
        Assert.Equal("Reward in 4", _game.Read("CommercialScreen/Countdown"));

        _game.Advance(8);
        Assert.Equal([true], _answers);
        Assert.False(_game.IsShown("CommercialScreen"));
    }

    [Fact]
    public void EscapeSkipsTheVideoWithoutReachingTheGameAndTheSkipCountsUntilTheNextDay()
    {
        Configuration.max_daily_video_ads = 1;
        Show();
        InputFeed.Current.PressKey(Key.Escape);
        _game.Step();
        Assert.False(Keyboard.BackPressed);
        // With the video gone, the same key now reaches the game.
        InputFeed.Current.PressKey(Key.Escape);
        _game.Step();
        Assert.True(Keyboard.BackPressed);

        // The skipped video has used up the limit of 1, so this request is answered false as well.
        Show();
        Assert.Equal([false, false], _answers);
        Assert.False(Videos.IsVideoAvailable());

        _game.Restart();
        Videos.Initialize();
        Assert.Equal(1, Videos.watchedVideos);
        _game.Restart(TimeSpan.FromDays(365));
        Videos.Initialize();
        Assert.Equal(0, Videos.watchedVideos);
    }

    [Fact]
    public void EveryFailureAnswersFalseAndLeavesTheWayOpen()
    {
        // Three failures follow: a provider order that yields no video, a service error and a
        // service without videos. Each answers false and none is counted as watched.
        Configuration.video_ad_providers_order = ["Flurry"];
        Videos.Initialize();
        Show();

        Configuration.video_ad_providers_order = ["NoSuchNetwork"];
        Videos.Initialize();
        Service.Failure = EError.NoInternetConnection;
        Show();

        (Service.Failure, Service.HasVideos) = (null, false);
        _game.Step(2);
        Show();
        Assert.Equal([false, false, false], _answers);
        Assert.Equal(0, Videos.watchedVideos);

        // The game's input lock must not reach the service's screen.
        Service.HasVideos = true;
        Scenes.Find<FilteredInputModule>()!.Lock();
        Show();
        _game.Advance(1).Tap("CommercialScreen/CloseButton");
        // The fourth answer and the count of 1 show that the close button worked despite the lock.
        Assert.Equal((4, 1), (_answers.Count, Videos.watchedVideos));
    }

    private void Show()
    {
        Videos.ShowVideo("TEST", _answers.Add);
        _game.Step(3);
    }
}
