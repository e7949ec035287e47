/*
 * Plays the second city as a whole running game: one test buys a show from the store and counts
 * its payments until the contract ends, the other hires a reporter and follows the van until a
 * story raises the show's takings. Calls on TestGame chain and move the same game on, so their
 * order is part of each test. xUnit makes a new instance for each test, which therefore has its
 * own game and disposes of it.
 */
using Brantol.Kes.Game.Shows;
using Brantol.Kes.Modules.Parking;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Statistics.Primary;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class HarbourTests : IDisposable
{
    private const string News = "C01_NEWSSHOW";
    private const string Sport = "C02_SPORTSNEWSSHOW_1";
    private const string Store = "C02_SHOWSTORE_1";
    private const string CarPark = "C02_PARKING_1";
    private const string Bay = "C02_PARKING_SLOT_1";

    private readonly TestGame _game = TestGame.StartStudio().ClaimDailyGift();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABoughtShowPaysEachEmissionUntilItRunsOutEvenAcrossARestart()
    {
        _game.Staff($"{News}_1").TravelTo(2).Arrive().JumpTo(700).SetMoney(1e6);
        var offer = Shop.ShowStoreStaticModels[News];
        var fee = Shop.GetShowProfitsPerEmission(offer);
        Assert.True(fee > 0);

        // Only the news is built at home, so there is one offer.
        _game.TapWorld(_game.Zone(Store).View.Node.Position);
        _game.Click("BuyShowButton").CloseMenus();
        Assert.Equal(1e6 - offer.Cost, _game.Money, 3e4);

        // The restart falls one day into the contract. With a Duration of 2, the counts cover 24
        // and then 48 hours, and 6 payments are due in total. The watched time is a day longer
        // than the contract, so a show that went on paying would exceed the count.
        var payments = PaymentsIn(hours: 24, fee);
        _game.Restart().Arrive();
        payments += PaymentsIn(hours: 24 * offer.Duration, fee);
        Assert.Equal(3 * offer.Duration, payments);
        Assert.False(Shop.IsShowActive(News));

        _game.Click("ShowsShopButton").WaitFor("BuyShowButton").Tap("SeeButton").Click("YesButton").Arrive();
        Assert.Equal(1, _game.CityLevel);
    }

    [Fact]
    public void AReporterDrivesOutAndBringsAStoryThatRaisesTheTakings()
    {
        _game.TravelTo(2).Arrive().Staff(Sport).Staff("C02_MAKEUPROOM_1").Give(1e7).JumpTo(500);
        _game.OpenZone(CarPark).Tap(_game.FindAll("C02_PARKING_SLOT_ZoneButton")[0]);
        _game.Click("BuildButton").Click("Workers/HireButton").CloseMenus();
        Assert.Equal(1, _game.Get<IStatisticsSystem>().GetInt("C02_REPORTER_WORKERS"));
        var (show, bay) = (_game.Show(Sport), _game.Zone<ZoneParkingSlotController>(Bay));
        var (van, spot) = (bay.GetVehicle()!.View!, bay.ParkingSpotPoint);

        // The bay may be upgraded only once the van is well away, or the next check could not tell
        // whether the upgrade moved it.
        _game.RunUntil(() => Vector3.Distance(van.Position, spot.Position) > 50, 120).Build(Bay, level: 3);
        Assert.True(Vector3.Distance(van.Position, spot.Position) > 50, "An upgrade called the van back.");

        _game.RunUntil(() => show.Reporters.AccumulatedStories == 1, 120);
        Assert.Equal(spot.Position, van.Position);
        Assert.Equal("01", ((ShowView)show.View!).ReportCountLabel!.Text);

        // The camera must start within a limit of 1 after the show goes on air. The summary is
        // read after the show has ended, so that it belongs to this emission.
        var camera = _game.Zone("C02_SPORTSNEWSSHOW_CAMERA_1_1").View.AnimationView!;
        _game.RunUntil(() => show.IsOnAir, 120).RunUntil(() => camera.IsPlaying, 1).RunUntil(() => !show.IsOnAir, 120);
        var takings = show.LastIncomeSummary!;
        // One story is worth about a tenth: with a theoricValue of 1000 its modifier must lie
        // between 90 and 110. The emission also uses the story up.
        Assert.InRange(takings.modifiers[ShowIncomeModifiers.STORIES] / takings.theoricValue, 0.09, 0.11);
        Assert.Equal(0, show.Reporters.AccumulatedStories);
    }

    /// <summary>
    /// Looked up at each use, so that checks after a restart ask the game that is running then.
    /// </summary>
    private ShowStoreSystem Shop => _game.Get<ShowStoreSystem>();

    // With nobody hired here, the only other income is the marketing, which comes on the hour.
    private int PaymentsIn(int hours, double fee) =>
        Enumerable.Range(0, (int)(hours * _game.HourSeconds / TestGame.StudioFrameTime))
        .Count(_ => Math.Abs(-_game.Money + _game.Step().Money - fee) < 0.01);
}
