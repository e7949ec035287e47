/*
 * Checks the schedule, staff, statistics and balance screens of a studio against the employees,
 * shows and clock behind them. Each test sets up a state through the game's services, opens a
 * screen by its buttons and compares what is shown with the model. Several press the same spot
 * twice or go back early, to show that a screen in transition neither pays twice nor loses its
 * way. Bulletin times come from the News schedule, and the clock is moved relative to them.
 */
using Brantol.Core.Game.UI;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.GeneralStats;
using Brantol.Kes.Game.UI.Menus.Zone;
using Brantol.Kes.Modules.Employees;
using Brantol.Time.Primary;
using Brantol.Workbench;
using static Brantol.Tests.Play.Places;

namespace Brantol.Tests.Play;

public sealed class StudioScreensTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartStudio().ClaimDailyGift();

    private Menu? Top => _game.Get<KesUISystem>().TopMostMenu;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheScheduleHasACardForEachBuiltEmissionAndFollowsTheClock()
    {
        var bulletin = _game.Show(News).Schedule[0];
        _game.JumpTo(bulletin.startTime - 20).Tap("ScheduleButton").WaitFor("ScheduleMenu/CloseButton").Advance(0.5f);

        Assert.Equal(_game.Show(News).Schedule.Length, _game.FindAll("ScheduleMenu/Emission").Count);
        Assert.False(_game.IsShown("ScheduleMenu/Paused") || _game.IsShown("GlobalStatsButton"));

        // Nobody is hired, so it is due but does not air.
        _game.RunTo(bulletin.startTime + 2);
        Assert.Single(_game.FindAll("ScheduleMenu/Paused"));

        // The statistics button was hidden while the schedule was open, so this click also shows
        // that closing the menu brings it back.
        _game.Back().Click("GlobalStatsButton");
        Assert.IsType<GeneralStatsMenu>(Top);
    }

    [Fact]
    public void AStrikeIsSingledOutAndEndedOnceWhenItCanBePaid()
    {
        // Two people are hired but only the host strikes: the list shows one row during the strike
        // and two after it.
        var host = _game.HireEmployee(NewsHost);
        _game.HireEmployee(NewsCamera);
        _game.Employees.SetEmployeeOnStrike(host);
        var price = _game.Employees.CalculateHiringCost(host.Model.Template);
        // With an empty balance the first tap on the pay button must leave the strike as it is.
        _game.Give(-_game.Money).Tap("StatsButton").WaitFor("StatsMenu/CloseButton");
        Assert.Single(_game.FindAll("EmployeeRow"));

        _game.Tap("PayButton");
        Assert.True(host.Model.IsOnStrike);

        var money = _game.Give(price * 3).Step().Money;
        // The spot is taken before the first tap, so the second tap lands there whatever the
        // screen shows by then. The money would cover three payments, yet only one may be taken.
        var button = _game.Aim("PayButton");
        _game.TapScreen(button);
        Assert.False(host.Model.IsOnStrike);
        Assert.Equal(2, _game.FindAll("EmployeeRow").Count);

        _game.TapScreen(button);
        Assert.Equal(money - price, _game.Money, 3);
    }

    [Fact]
    public void ADoubleClickPaysOnlyOneOfTwoStrikers()
    {
        EmployeeController[] crew = [_game.HireEmployee(NewsHost), _game.HireEmployee(NewsCamera)];
        foreach (var employee in crew) _game.Employees.SetEmployeeOnStrike(employee);
        // The balance is far above both prices, so the striker left after the double click was not
        // left for want of money.
        _game.Give(1e9).Tap("StatsButton").WaitFor("StatsMenu/CloseButton").Host.FrameTime = 0.02f;

        _game.DoubleClick("PayButton");
        Assert.Single(crew, employee => employee.Model.IsOnStrike);

        _game.Advance(1).Tap("PayButton");
        Assert.DoesNotContain(crew, employee => employee.Model.IsOnStrike);
    }

    [Fact]
    public void AStarKeepsItsStarsOnARowThatAPlainEmployeeHad()
    {
        var host = _game.HireEmployee(NewsHost);
        // The list is opened with a plain employee first, so that a row without stars exists
        // before the star takes that employee's place.
        _game.Tap("StatsButton").WaitFor("StatsMenu/CloseButton");
        Assert.False(_game.IsShown("EmployeeRow/Stars"));

        _game.Back().WaitFor("StatsButton").Employees.FireEmployee(host);
        _game.Employees.SpawnEmployee("PIP_LARKIN", _game.Zone(NewsHost), _game.Show(News));
        _game.Tap("StatsButton").WaitFor("StatsMenu/CloseButton");
        Assert.True(_game.IsShown("EmployeeRow/Stars"));
    }

    [Theory]
    [InlineData("SeeShowBalanceButton", "ShowsStatsMenu/GoButton")]
    [InlineData("SeeRoomsButton", "StatsMenu/GoButton")]
    [InlineData("SeeCrewsButton", "StatsMenu/SeeButton")]
    public void TheSummaryLeadsThroughItsDetailsToARoomWhateverIsPressedOnTheWay(string details, string visit)
    {
        // Back comes straight after the tap, while the summary is opening, and the wait shows that
        // it opens all the same.
        _game.Staff(News).Tap("GlobalStatsButton").Back().WaitFor(details);
        Assert.Empty(_game.OverflowingLabels());

        foreach (var (button, next) in new[] { (details, visit), (visit, "ZoneMenu/CloseButton") })
        {
            // Each button is pressed twice at one spot and followed by Back before the next screen
            // is awaited. Neither the extra press nor Back may stop the way forward or leave a
            // second menu on the stack.
            var place = _game.Aim(button);
            _game.TapScreen(place).TapScreen(place).Back().WaitFor(next);
        }

        Assert.IsType<ZoneMenu>(Assert.Single(_game.Get<KesUISystem>().MenusStack));
    }

    [Fact]
    public void TheGaugeCountsToTheDaysBalanceAndIsEvenWhenNoMoneyMoves()
    {
        _game.Tap("GlobalStatsButton").WaitFor("SeeRoomsButton");
        var gauge = _game.Get<GeneralStatsMenu>().GeneralBalance;
        // Detached from the game's events, the menu does not replace the figures that the test
        // hands to the gauge.
        _game.Get<GeneralStatsMenu>().UnSubscribeToEvents();

        // The share is income over the total: 300 / (300 + 100) = 0.75 with a balance of +200.
        // With 0 and 0 there is nothing to divide, and the gauge rests at 0.5 without the happy
        // face.
        foreach (var (income, expenses, share, balance) in new[] { (300, 100, 0.75f, "+200"), (0, 0, 0.5f, "0") })
        {
            _game.Advance(1);
            gauge.Refresh(income, expenses);
            _game.Advance(1);
            Assert.Equal((share, balance), (gauge.BalanceProgress.FillAmount, gauge.BalanceLabel.MoneyAmount.Text));
            Assert.Equal(income > expenses, gauge.HappyFace.Node.ActiveSelf);
        }
    }

    [Fact]
    public void AShowsCardTellsWhenItStartsThenThatItWaitsThenThatItWasCancelled()
    {
        var bulletin = _game.Show(News).Schedule[0];
        _game.JumpTo(bulletin.startTime - 30);
        Assert.Contains(_game.Get<ITimeService>().ToReadableGameTime(bulletin.startTime), ReadCard());

        // Nobody was hired for the bulletin, so it is paused once due and counts as cancelled
        // after its finish time.
        _game.RunTo(bulletin.startTime + 2);
        Assert.Contains(Texts.Get("UI_RESULTS_PAUSED"), ReadCard());

        _game.RunTo(bulletin.finishTime + 2);
        Assert.Contains(Texts.Get("UI_RESULTS_CANCELED"), ReadCard());

        // Opens the card anew for each reading and returns to the main screen, where the next call
        // has to start.
        List<string> ReadCard()
        {
            _game.Tap("GlobalStatsButton").Click("SeeShowBalanceButton").WaitFor("ShowsStatsMenu/GoButton");
            Assert.Single(_game.FindAll("ShowResults"));
            var texts = _game.ReadAll("ShowResults");
            _game.Back().WaitFor("GlobalStatsButton");
            return texts;
        }
    }
}
