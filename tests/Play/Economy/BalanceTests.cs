/*
 * Checks the hourly settlement of income, wages and energy, and the payment for a skipped night.
 * SetMarketing is the lever: it fixes the city's income so that the hourly result is a round
 * number, and the tests then settle an hour or skip a night and compare the money. Clock times are
 * written as hours times a hundred plus minutes, so differences between them are not minutes.
 */
using Brantol.Kes.Game.Currency;
using Brantol.Kes.Game.NightSkipper;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Resources;
using Brantol.Kes.Modules.Video;
using Brantol.Time.Primary;
using Brantol.Workbench;
using static Brantol.Tests.Play.Places;

namespace Brantol.Tests.Play;

public sealed class BalanceTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartStudio();

    private KesCurrencyBalanceService Balance => _game.Get<KesCurrencyBalanceService>();

    private INightSkipperService Night => _game.Get<INightSkipperService>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WagesThatCannotBeMetTakeAllTheMoneyAndAngerThoseLeftUnpaid()
    {
        var (host, filmer) = (_game.HireEmployee(NewsHost), _game.HireEmployee(NewsCamera));
        var receptionist = Balance.CalculateWorkersSalary();
        // Marketing covers the receptionist and leaves 10 over, so each settlement below has the
        // given money plus 10 to set against the wages of the two.
        SetMarketing(10 + receptionist);
        (host.Model.Template.hourlySalary, filmer.Model.Template.hourlySalary) = (40, 20);

        // 60 + 10 covers the wages of 60 and leaves 10, and 50 + 10 just covers them. With 30 or
        // 45 the hour cannot be met and the money drops to 0. The results fit a walk over the
        // money in hand, host first: 30 is too little for his 40 but pays the filmer's 20, while
        // 45 pays the host and leaves 5.
        Assert.Equal((10, true, true), Settle(60));
        Assert.Equal((0, true, true), Settle(50));
        Assert.Equal((0, false, true), Settle(30));
        Assert.Equal((0, true, false), Settle(45));

        // A striker is neither paid nor angered. Somebody without a post is not paid, but minds all the same.
        host.Model.IsOnStrike = true;
        // Only the filmer's 20 are due, so 30 + 10 leaves 20, while 5 + 10 falls short.
        Assert.Equal((20, true, true), Settle(30));
        Assert.Equal((0, true, false), Settle(5));
        host.Model.IsOnStrike = false;
        _game.Employees.FreeEmployeeFromZone(host);
        Assert.Equal((20, true, true), Settle(30));
        Assert.Equal((0, false, false), Settle(5));

        (double Money, bool IsHostHappy, bool IsFilmerHappy) Settle(double money)
        {
            // Both start each settlement fully happy, so anything other than 1 afterwards comes
            // from this hour alone.
            host.Happiness.ResetHappiness();
            filmer.Happiness.ResetHappiness();
            _game.SetMoney(money);
            Balance.ApplyHourlyBalance();
            return (_game.Money, host.Happiness.GetHappiness() == 1, filmer.Happiness.GetHappiness() == 1);
        }
    }

    [Fact]
    public void MarketingCountsTheControlRoomOnlyOnceItIsBuiltAndDoublesForAVideo()
    {
        SetMarketing(100);
        var parts = _game.Zones.Where(zone => zone.ParentZone?.Model.Id == Control).ToList();
        parts.ForEach(part => part.Model.Template.extraIncome = [7]);
        // Some parts already have a level, so income that stays at 100 shows that they are held
        // back by the unbuilt control room.
        Assert.True(parts.Exists(part => part.Model.Level > 0));
        Assert.Equal(100, Balance.CalculateIncome());

        _game.Build(Control).Get<IVideoProfitsService>().OnProfitVideoWatched();

        var plain = 100 + 7 * parts.Count(part => part.IsBuilt);
        Assert.Equal((plain, 2 * plain), (Balance.CalculateIncome(forceNoVideo: true), Balance.CalculateIncome()));
    }

    [Fact]
    public void ABuildingSiteDrawsEnergyAndGivesNoneUntilItIsDone()
    {
        var (energy, room) = (_game.Get<EnergyService>(), _game.Zone(Control));
        // The room's parts draw nothing, so the change in use below is the room's own 3.
        foreach (var part in _game.Zones.Where(zone => zone.ParentZone == room)) part.Model.Template.energyConsumed = [0];
        (room.Model.Template.energyConsumed, room.Model.Template.energyGenerated) = ([3], [50]);
        var (used, capacity) = (energy.ResourcesUsed, energy.ResourcesCapacity);

        room.Build.LevelUp();
        Assert.Equal((used + 3, capacity), (energy.ResourcesUsed, energy.ResourcesCapacity));

        room.Build.FinishBuildingProcess();
        Assert.Equal((used + 3, capacity + 50), (energy.ResourcesUsed, energy.ResourcesCapacity));
    }

    [Theory]
    [InlineData(100, 25 + 250)]
    [InlineData(-100, 0)]
    public void ANightIsPaidOnceHoweverOftenItsSkipIsAskedFor(double hourlyBalance, double expected)
    {
        var end = Night.NightTimes[1];
        // Adding the expenses to marketing makes the net result of an hour exactly hourlyBalance.
        SetMarketing(hourlyBalance + Balance.CalculateExpenses());
        _game.SetMoney(25).Get<ITimeService>().SetGameTime(end - 290);

        // From 2:10 to 5:00 is 2 h 50, which counts as 2.5 hours.
        Night.SkipNight();
        // The second request comes at once and the third during the fade, yet only one night is
        // paid: 25 + 2.5 * 100 = 275. At -100 an hour the loss of 250 exceeds the 25 in hand, and
        // the money stops at 0.
        Night.SkipNight();
        _game.Advance(0.3f);
        Night.SkipNight();

        Assert.InRange(_game.Advance(2).GameTime, end, end + 15);
        Assert.Equal(expected, _game.Money, 3);
    }

    [Fact]
    public void ANightThatEndsBeforeOrDuringTheFadeIsNotSkipped()
    {
        var end = Night.NightTimes[1];
        SetMarketing(Balance.CalculateExpenses() + 1000);
        var money = _game.JumpTo(end + 10).Money;
        Night.SkipNight();
        Assert.Equal(money, _game.Advance(2).Money);
        // A skip would have set the clock to the morning, within 15 minutes of the end; a later
        // time shows that the clock simply ran on.
        Assert.True(_game.GameTime > end + 15);

        // With the night ending at 500 this is 459, one minute before five, so the morning comes
        // while the screen is still fading.
        _game.Get<ITimeService>().SetGameTime(end - 41);
        Night.SkipNight();

        // Only the hour that was due anyway.
        Assert.Equal(money + 1000, _game.Advance(2).Money, 3);
        Assert.False(_game.IsShown("Cover"));
    }

    /// <summary>
    /// Replaces the whole list by one figure for the city that is loaded, so a city must be loaded
    /// first.
    /// </summary>
    private void SetMarketing(double perHour) =>
        _game.Get<ICitySystem>().CurrentLoadedCity!.Model.staticModel.marketingIncome = [perHour];
}
