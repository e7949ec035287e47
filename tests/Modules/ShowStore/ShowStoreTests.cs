/*
 * Drives the show store through ShowStage: buying, counting down, opening and closing schedule
 * windows, loading and disposing. The constructor sets the offer, two windows and channel 2 as
 * port answers before it initializes the store at 10:00. Tests then move time with Tick or
 * PlayUntil and read the store's state and the calls noted in Heard.
 */
using Brantol.Kes.Modules.ShowStore;
using Brantol.Time;
using Brantol.Time.Primary;

namespace Brantol.Tests.Modules;

public sealed class ShowStoreTests : IDisposable
{
    private readonly ShowStage _stage = new();
    private readonly ShowStoreSystem _store;

    public ShowStoreTests()
    {
        Offer("KIDS");
        // Times are written as hours and minutes. The second window runs past midnight, with 2430
        // for half past twelve.
        _stage.Answers["GetShowSchedule"] = () => new TimeSchedule[] { new(1100, 1300), new(2330, 2430) };
        _stage.Answers["GetShowChannel"] = () => 2;
        _stage.Get<ITimeService>().SetGameTime(1000);
        _store = _stage.Get<ShowStoreSystem>();
        _store.Initialize();
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void BuyingStartsTheCountdownAndSavesOnlyOnce()
    {
        // OPERA isn't offered, so buying it only logs this error. The second purchase of KIDS,
        // already active, also leaves no trace in Heard.
        _stage.Host.ExpectError("Unable to buy OPERA");
        _store.BuyShow("OPERA");
        _store.BuyShow("KIDS");
        _store.Tick(7.3f);
        _store.BuyShow("KIDS");

        Assert.Equal(["OnShowBought", "Save"], _stage.Heard);
        Assert.Equal(712, Assert.Single(_store.Save()).Value.timeLeft);
        Assert.Equal(["KIDS"], _store.ShowsInChannels[2].Keys);
    }

    [Theory]
    [InlineData(1100, 0, 0)]
    [InlineData(1259, 1, 0)]
    [InlineData(1300, 1, 1)]
    [InlineData(2359, 2, 1)]
    [InlineData(0, 2, 2)]
    public void EachWindowPaysOnceAsItCloses(int until, int opened, int closed)
    {
        // A window isn't yet open at its exact start of 1100, but at its end of 1300 it has
        // closed. The late one is closed once by the time the clock wraps to 0.
        _store.BuyShow("KIDS");

        _stage.PlayUntil(until);

        Assert.Equal(opened, _stage.Heard.Count(call => call == "OnShowScheduleStart"));
        Assert.Equal(closed, _stage.Heard.Count(call => call == "OnShowScheduleEnd"));
    }

    [Fact]
    public void AShowThatRunsOutOnAirIsNotPaid()
    {
        _store.BuyShow("KIDS");
        _stage.PlayUntil(1200);
        _stage.Heard.Clear();

        // Uses up the time left while the 1100 to 1300 window is open. Playing on past 1300 must
        // then bring no OnShowScheduleEnd.
        _store.SubstractTime(_store.ActiveShows["KIDS"].TimeLeft);
        _stage.PlayUntil(1400);

        Assert.Equal(["OnShowBoughtEnd"], _stage.Heard);
        Assert.Empty(_store.ShowsInChannels);
    }

    [Fact]
    public void LoadingTakesTheOffersOfTheCityReallyLoadedAndDropsStaleShows()
    {
        // Replaces the KIDS offer after Initialize, so Load has to ask for the offers again. KIDS
        // is then dropped as no longer offered, and LOST because its record is null.
        Offer("SPORTS");

        _store.Load(
            new Dictionary<string, ShowStorePersistentModel>
            {
                ["KIDS"] = new("KIDS", 50), ["LOST"] = null!, ["SPORTS"] = new("SPORTS", 12),
            });

        Assert.Equal(["SPORTS"], _store.ActiveShows.Keys);
        // 12 less 11 leaves 1, which still counts as active; the next tick leaves 0.9, and the
        // show ends.
        _store.Tick(11);
        Assert.True(_store.HasShowsActive);
        _store.Tick(0.1f);
        Assert.False(_store.HasShowsActive);
    }

    [Fact]
    public void ADisposedStoreIsEmptyAndCanStartAgain()
    {
        _store.BuyShow("KIDS");
        _store.Dispose();
        _store.Dispose();
        Assert.False(_store.IsShowAvailableToBuy());

        _stage.Answers["IsShowBuilt"] = _stage.Answers["CanAffordMoneyPrice"] = () => true;
        _store.Initialize();
        Assert.True(_store.IsShowAvailableToBuy());
    }

    private void Offer(string id) => _stage.Answers["GetShowsStaticModels"] =
        () => new Dictionary<string, ShowStoreStaticModel> { [id] = new(id, Cost: 100, Duration: 2, ProfitPercentage: 0.5) };
}
