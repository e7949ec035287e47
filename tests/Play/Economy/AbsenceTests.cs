/*
 * Checks what is saved when the player leaves and what an absence earns. Some tests really pause
 * or restart the game and read the balance afterwards; the others compare two runs of the offline
 * simulation, before and after one change, so that only the effect of that change counts.
 * SavedCity is looked up at each use, so it comes from the game that is running at that moment,
 * also after a restart.
 */
using Brantol.Kes.Game.Offline;
using Brantol.Kes.Game.ResourceFx;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Kes.Modules.Video;
using Brantol.Statistics.Primary;
using Brantol.Workbench;
using static Brantol.Tests.Play.Places;

namespace Brantol.Tests.Play;

public sealed class AbsenceTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartStudio().ClaimDailyGift();

    private CityPersistentModel SavedCity => _game.Get<IOfflineCityPersistentModelProvider>().GetCurrentCityPersistentModel()!;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PausingAndQuittingSaveWhatWasEarnedAndWhatIsStillInFlight(bool quits)
    {
        // The 234 are still flying to the counter when the game stops. They must be in the save
        // already, 1000 + 234, and must not be added again when play goes on.
        _game.SetMoney(1000).Get<IResourcesEffectsService>().AddMoneyAnimated(234, Vector2.Zero, "");

        if (quits) _game.Restart();
        else _game.Minimise(TimeSpan.FromSeconds(1));

        Assert.Equal(1234, SavedCity.currency.money);
        Assert.Equal(1234, _game.Advance(2).Money);
    }

    [Fact]
    public void ALongAbsenceEarnsForAnHourButBuildsAllAlongAndIsPaidOnce()
    {
        var room = _game.Staff(News).SetMoney(0).Zone(Cooking);
        room.Build.LevelUp();
        _game.Get<IVideoProfitsService>().OnProfitVideoWatched();
        _game.Get<ISaveService>().Save();
        var city = SavedCity.sumaryPersistentModel;
        // What one game hour brings in before wages: marketing plus the bulletin's share.
        var gross = city.marketingIncomeByHour + city.showsSummary[News].theoricValue;

        // An hour is 240 game hours, 40 of them under the video. Quitting before collecting loses nothing.
        _game.Restart(TimeSpan.FromHours(5)).WaitFor("CollectButton").Restart().Click("CollectButton").Advance(3);

        // The video doubles income for 40 of the 240 hours, which adds 40 hours of gross but
        // leaves wages alone.
        Assert.Equal(gross * (240 + 40) - city.salaryExpensesByHour * 240, _game.Money, 2);
        Assert.True(_game.Zone(Cooking).IsBuilt);
        Assert.Equal(0, _game.Get<IVideoProfitsService>().GetVideoProfitsRemainingTime());
        // 240 game hours are 10 days, and each day airs every entry of the schedule once.
        Assert.Equal(10 * _game.Show(News).Schedule.Length, _game.Get<IStatisticsSystem>().GetInt($"{News}_EMISSIONS"));
        Assert.Equal(_game.Money, _game.Restart().Advance(2).Money);
    }

    [Fact]
    public void AShowThatHasLeftTheStoreEarnsNothingAndBreaksNothing()
    {
        _game.Get<ISaveService>().Save();
        var usual = Simulate();

        SavedCity.showsInStore["WITHDRAWN"] = new ShowStorePersistentModel("WITHDRAWN", 1000);

        Assert.Equal(usual, Simulate());
    }

    [Fact]
    public void TheEventCityEarnsAtThePlainRateWhileTheVideosTimeStandsStill()
    {
        var video = _game.Get<IVideoProfitsService>();
        _game.OpenEvents();
        // Saving after the journey makes the event city the one that is simulated.
        _game.TravelTo(CityModel.EventLevel).Get<ISaveService>().Save();
        var usual = Simulate();

        video.OnProfitVideoWatched();

        Assert.True(usual > 0);
        // The tuple is filled from left to right, so the 600 seconds are read after the simulation
        // and show that it used none of them.
        Assert.Equal((usual, 600), (Simulate(), video.GetVideoProfitsRemainingTime()));
    }

    private double Simulate() => _game.Get<OfflineService>().SimulateOfflineGame(300, 300).offlineIncome;
}
