/*
 * Plays one long session through the screens, from the first hire to collecting what an absence
 * earned. The single test calls its steps in a fixed order, and all of them act on the same game:
 * the crew hired early is upgraded, goes on strike and earns the later income, and the room built
 * in the middle must still stand at the end. A step can therefore not be moved or run alone
 * without giving it what the earlier ones left behind. Bulletin is looked up at each use, so it
 * also works after the restart.
 */
using Brantol.Kes.Game.Currency;
using Brantol.Kes.Game.NightSkipper;
using Brantol.Kes.Game.UI.Menus.Schedule;
using Brantol.Kes.Game.UI.Menus.Stats;
using Brantol.Kes.Game.UI.Menus.Zone;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Workbench;
using static Brantol.Tests.Play.Places;

namespace Brantol.Tests.Play;

/// <summary>What a player does in a first sitting, with the mouse alone.</summary>
public sealed class FirstDayTests : IDisposable
{
    /// <summary>
    /// Long enough for a video to play to its end after WatchVideoButton is clicked.
    /// </summary>
    private const float VideoSeconds = 9;

    private readonly TestGame _game = TestGame.StartStudio().ClaimDailyGift();

    private ShowController Bulletin => _game.Show(News);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AStudioIsRunFromTheFirstHireToTheEarningsOfAnAbsence()
    {
        PanAndZoom();
        HireACrewAndBePaid();
        Upgrade();
        BuildARoomAndFinishItWithGems();
        ReadTheScheduleAndTheStatistics();
        EndAStrike();
        DoubleTheIncome();
        SkipTheNight();
        LeaveAndCollect();
    }

    private void PanAndZoom()
    {
        var (camera, middle) = (_game.Get<ICameraService>(), Screen.Size / 2);
        var room = _game.Zone(News).View.FocusPoint.Position;
        var (seenAt, zoom) = (camera.Camera.WorldToScreen(room), camera.ZoomFactor);

        _game.Drag(middle, middle + new Vector2(150, 0)).Advance(1);
        // The room must follow the drag of 150 to the right; 100 leaves some room for how the
        // camera moves.
        Assert.True(camera.Camera.WorldToScreen(room).X > seenAt.X + 100);

        _game.Wheel(middle, 2).Advance(1);
        Assert.NotEqual(zoom, camera.ZoomFactor);
        // Neither the drag nor the wheel may count as a click on the room beneath the pointer.
        Assert.Null(_game.OpenMenu);
    }

    private void HireACrewAndBePaid()
    {
        _game.OpenZone(News).HireFor(NewsHost).HireFor(NewsCamera).Click("ZoneMenu/CloseButton");
        // The money is read just before the broadcast ends, so that what is added when it ends is
        // the bulletin's income and nothing else.
        var money = _game.RunUntil(() => Bulletin.IsOnAir, 90).RunTo(Bulletin.Schedule[0].finishTime - 1).Money;

        _game.RunUntil(() => !Bulletin.IsOnAir);

        Assert.True(Bulletin.LastIncomeSummary!.earnedValue > 0);
        Assert.Equal(money + Bulletin.LastIncomeSummary.earnedValue, _game.Money, 3);
    }

    private void Upgrade()
    {
        var forecast = Forecast();
        // The forecast is taken before the purchase, because it follows the level of the host's
        // post.
        _game.BuyLevel(NewsHost).Click("ZoneMenu/CloseButton");

        Assert.Equal(2, _game.Zone(NewsHost).Model.Level);
        Assert.True(Forecast() > forecast);
    }

    private void BuildARoomAndFinishItWithGems()
    {
        var (room, gems) = (_game.Zone(Control), _game.Gems);
        // Earnings have to cover the price first; the run gives up after 300 seconds.
        _game.RunUntil(() => _game.Money >= room.NextLevelPrice, 300).BuyLevel(Control);

        // The first build is the moment at which the game asks for a review.
        _game.Click("NoButton").Click("FinishButton").RunUntil(() => room.IsBuilt, 3);

        // The rest of this short build costs a single gem.
        Assert.Equal(gems - 1, _game.Gems);
        _game.Advance(5);
    }

    private void ReadTheScheduleAndTheStatistics()
    {
        _game.Click("ScheduleButton").WaitForMenu<ScheduleMenu>().Advance(0.5f);
        // The menu shows one emission for each entry in the day's schedule.
        Assert.Equal(Bulletin.Schedule.Length, _game.FindAll("ScheduleMenu/Emission").Count);

        _game.Click("ScheduleMenu/CloseButton").Click("GlobalStatsButton").Click("SeeCrewsButton").WaitForMenu<StatsMenu>();
        Assert.Equal(2, _game.FindAll("EmployeeRow").Count);
        _game.Click("StatsMenu/CloseButton").CloseMenus();
    }

    private void EndAStrike()
    {
        // Neglect would take a week to get this far.
        var host = (EmployeeController)_game.Zone(NewsHost).Workers.WorkerAssociated!;
        _game.RunUntil(() => _game.Money > _game.Employees.CalculateHiringCost(host.Model.Template), 300);
        // Happiness is at most 1, so this leaves none, and the strike follows within two seconds.
        host.Happiness.AddHappiness(-1);
        Assert.True(_game.Advance(2).Employees.AnyAssignedEmployeeOnStrike());

        _game.EndStrike().Click("StatsMenu/CloseButton");

        Assert.False(host.Model.IsOnStrike);
        // A game day is enough for the next bulletin to begin, which shows that the host is back
        // at work.
        _game.RunUntil(() => Bulletin.IsOnAir, 24 * _game.HourSeconds);
    }

    private void DoubleTheIncome()
    {
        // Forecast takes a running video into account, so it must be read before the video is
        // watched and again after it.
        var forecast = Forecast();
        _game.Click("VideoX2Button").Click("WatchVideoButton").Advance(VideoSeconds).Click("VideoX2Menu/CloseButton");

        Assert.Equal(2 * forecast, Forecast(), 2);
    }

    private void SkipTheNight()
    {
        // The clock is run to 1:05 before the money is read, so the income of the evening is not
        // mistaken for the night's.
        var (morning, money) = (_game.Get<INightSkipperService>().NightTimes[1], _game.RunTo(105).Money);

        _game.Click("SkipNightButton").Click("WatchVideoButton").Advance(VideoSeconds + 3);

        Assert.InRange(_game.GameTime, morning, morning + 30);
        // From 1:05 to five in the morning is nearly four hours, so more than three hours' balance
        // must have come in.
        Assert.True(_game.Money > money + 3 * _game.Get<KesCurrencyBalanceService>().CalculateCurrencyBalance());
    }

    private void LeaveAndCollect()
    {
        var money = _game.Money;

        _game.Restart(TimeSpan.FromMinutes(30)).Click("CollectButton").Advance(3);

        // At 15 seconds to the game hour, 30 minutes are 120 game hours or five days, and each day
        // must bring more than one bulletin.
        Assert.True(_game.Money > money + 5 * Bulletin.LastIncomeSummary!.earnedValue);
        // The room, the upgrade and both employees must have come through the save.
        Assert.True(_game.Zone(Control).IsBuilt && _game.Zone(NewsHost).Model.Level == 2 && _game.Employees.All.Count == 2);
        Assert.Null(_game.OpenMenu);
    }

    private double Forecast() => _game.Get<IShowIncomeService>().CalculateTheoricDailyShowIncome(Bulletin, forceNoVideo: false);
}
