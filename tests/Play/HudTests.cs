/*
 * Checks the main screen: its buttons, alerts, popups, video offers and banners. Tests act on it
 * by taps and Escape or by calling the menu system directly, then advance the clock past the
 * animations before they look at the menu stack or the text shown. The timing matters, since
 * several tests press again while a screen is still opening or closing. The shared setup claims
 * the daily gift and waits, so that each test begins with a clear screen.
 */
using Brantol.Kes.Content.Screens;
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.NightSkipper;
using Brantol.Kes.Game.Offline;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.Select;
using Brantol.Kes.Modules.Video;
using Brantol.Time;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class HudTests : IDisposable
{
    private const float VideoSeconds = 9;

    private readonly TestGame _game = TestGame.StartStudio().Click("ClaimButton").Advance(5);

    private KesUISystem Menus => _game.Get<KesUISystem>();
    private IKesCurrencyController Currency => _game.Get<IKesCurrencyController>();
    private float BoostLeft => _game.Get<IVideoProfitsService>().GetVideoProfitsRemainingTime();

    /// <summary>
    /// Field initialisers run first, so the game has already started when the frame time is set.
    /// Frames of a sixtieth of a second are fine enough to time the repeats of a held button.
    /// </summary>
    public HudTests() => _game.Host.FrameTime = 1 / 60f;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryButtonOpensItsScreenOnceAndEscapeClosesIt()
    {
        (string Button, string Screen)[] doors =
        [
            ("GlobalStatsButton", "GeneralStatsMenu"), ("StatsButton", "StatsMenu"), ("QuestButton", "QuestMenu"),
            ("StarsButton", "StarsCollectionMenu"), ("ShowsShopButton", "ShowStoreMenu"), ("EvolutionButton", "EvolutionMenu"),
            ("ShopButton", "ShopMenu"), ("SettingsButton", "SettingsMenu"), ("VideoX2Button", "VideoX2Menu"),
            ("GemsAddButton", "ShopMenu"), ("ScheduleButton", "ScheduleMenu"),
        ];

        foreach (var (button, screen) in doors)
        {
            // A double click, and Escape in the middle of the animation.
            var point = _game.Aim(button);
            _game.TapScreen(point).TapScreen(point).Back().Advance(1);
            // Exactly one screen means that the second tap opened no copy and that Escape did not
            // close a screen still on its way in.
            Assert.Equal(screen, Assert.Single(Menus.MenusStack).Node.Name);

            // The second Escape arrives while the screen is closing and must not act on what lies
            // beneath it.
            _game.Back().Back().Advance(1);
            Assert.Empty(Menus.MenusStack);
            Assert.False(Menus.KesHeader.IsOverMenu);
        }
    }

    [Fact]
    public void AlertsAnnounceMoneyAndReuseTheirWidgets()
    {
        var alerts = Menus.KesHeader.BenefitsAlertDisplayer.Node;
        for (var i = 0; i < 4; i++)
        {
            Currency.AddMoneyWithTag(25, "Sponsor", showAlert: true);
            Assert.Contains("Sponsor", _game.Advance(0.5f).ReadAll("Header"));
            // Each alert has gone before the next one comes, so its widget is free to be used
            // again.
            _game.Advance(3);
        }

        Assert.DoesNotContain("Sponsor", _game.ReadAll("Header"));
        // Four alerts must not leave four widgets behind.
        Assert.InRange(alerts.Children.Count, 2, 3);
    }

    [Fact]
    public void WaitingPopupIgnoresEscapeAndGoesEvenWhenHiddenAtOnce()
    {
        var waiting = Menus.loadingPopupController;
        waiting.ShowMenu("");
        Assert.True(_game.Advance(0.5f).Back().Advance(0.5f).IsShown("LoadingPopup"));

        waiting.HideMenu();
        // Shown and hidden again without a frame in between, so the popup has no time to finish
        // opening before it must go.
        waiting.ShowMenu("");
        waiting.HideMenu();

        Assert.False(_game.Advance(0.5f).IsShown("LoadingPopup"));
        // Escape works again once the popup is gone: with no menu open it brings up a question,
        // which NoButton answers.
        _game.Back().Click("NoButton").Advance(0.5f);
        Assert.Empty(Menus.MenusStack);
    }

    [Fact]
    public void VideosAddBoostUpToAnHourAndItIsSaved()
    {
        _game.Tap("VideoX2Button").Click("WatchVideoButton").Advance(VideoSeconds);
        // One video is worth 600 seconds, and a few of them may have passed since it ended.
        Assert.InRange(BoostLeft, 590, 600);
        Assert.True(_game.Advance(2).IsShown("WatchVideoButton"));

        for (var i = 0; i < 6; i++) _game.Get<IVideoProfitsService>().OnProfitVideoWatched();
        // Six more videos would bring the total to about 4190 seconds, but the boost stops at an
        // hour.
        Assert.Equal(3600, BoostLeft);
        _game.Back().Advance(1).Restart();
        Assert.InRange(BoostLeft, 3500, 3600);
    }

    [Fact]
    public void HeldPriceButtonSpeedsUpAndStopsWhenTheMoneyRunsOut()
    {
        var look = _game.Find("MainMenu").PriceButton("Held", "", Icons.Money).At(Anchor.Center).Hug();
        var button = look.AsRepeatable();
        // The button is built by hand after the game has started, so its dependencies have to be
        // injected here before it is held.
        _game.Get<Container>().InjectTree(button.Node);
        List<double> clicks = [];
        button.onClick += () =>
        {
            clicks.Add(Frame.Time);
            // A price that nobody can pay after the thirtieth click must end the repeats, although
            // the button is held for the full six seconds.
            if (clicks.Count == 30) button.SetPrice(double.MaxValue);
        };

        _game.Step().Hold("Held", 6);

        Assert.Equal(30, clicks.Count);
        // The pause shrinks from 0.5 to 0.2 and at last to 0.05 seconds. The tolerance of 0.02 is
        // just over one frame of about 0.017.
        Assert.Equal(0.5, clicks[1] - clicks[0], 0.02);
        Assert.Equal(0.2, clicks[2] - clicks[1], 0.02);
        Assert.Equal(0.05, clicks[29] - clicks[28], 0.02);
    }

    [Fact]
    public void NightIsSkippedForAVideo()
    {
        var night = _game.Get<INightSkipperService>().NightTimes;
        _game.JumpTo(night[0]).WaitFor("SkipNightButton").Advance(0.5f).Tap("SkipNightButton");

        // The three seconds beyond the video leave time for the cover to close, the clock to move
        // and the cover to open again.
        _game.Click("WatchVideoButton").Advance(VideoSeconds + 3);

        Assert.InRange(_game.GameTime, night[1], night[1] + TimeService.UNIFIED_HOUR);
        Assert.False(_game.IsShown("SkipNightButton") || _game.IsShown("Cover"));
    }

    [Fact]
    public void BuiltBannersWaitForTheLastScreenAndThenFreeTheInput()
    {
        var rooms = _game.Zones.Where(zone => zone.ParentZone is null).Take(2).ToList();
        _game.Tap("SettingsButton").Advance(0.5f);
        // Both banners are queued while the settings are open, and neither may appear over them.
        rooms.ForEach(Menus.KesMainMenu.AddBuiltAlert);
        Assert.False(_game.Advance(1).IsShown("ZoneBuiltAlert"));

        _game.Back().Advance(1);
        foreach (var room in rooms)
        {
            Assert.Contains(room.Name, _game.ReadAll("ZoneBuiltAlert"));
            // While a banner is up the input filter is on; it may go off only after the last
            // banner, as checked below the loop.
            Assert.True(Menus.InputModule.isFilterEnabled);
            _game.Advance(2.5f);
        }

        Assert.False(Menus.InputModule.isFilterEnabled);
    }

    [Fact]
    public void TapOnSomethingThatIsNoZoneOpensNothing()
    {
        // The selected node belongs to no zone, so the selection must be ignored without an error.
        _game.Get<ISelectServiceEventsListener>().OnSceneObjectSelected(new Node("Tree"));
        Assert.Empty(Menus.MenusStack);
    }

    [Theory]
    [InlineData(1000, "X2Button", 2000)]
    [InlineData(-5000, "LiquidateButton", 0)]
    public void OfflineEarningsChangeOnceForAVideo(double income, string button, double expected)
    {
        var result = new OfflineSimulationResult(income);
        // The menu works on the very result it is given, so the change can be read from that
        // object: 1000 doubles to 2000, and a loss of 5000 is wiped out to 0.
        Menus.welcomeBackMenuController.ShowMenu(result);

        _game.Click(button).Advance(VideoSeconds);

        Assert.Equal(expected, result.offlineIncome);
        // One video uses up the offer: neither the button just clicked nor X3Button may be there
        // for another.
        Assert.False(_game.IsShown(button) || _game.IsShown("X3Button"));
    }
}
