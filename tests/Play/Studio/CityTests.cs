/*
 * Covers what a city does as time passes and as the player leaves it: show income kept in the
 * save, hourly pay, traffic, people and journeys. Most tests start a studio, jump the clock close
 * to the moment of interest and then run through it, so the event happens in play. Others hand a
 * model or a lane to a service directly and read back what it computes. Clock times are written as
 * hours and minutes in one number, so 2350 is ten to midnight.
 */
using Brantol.Kes.Content.World;
using Brantol.Kes.Game.City;
using Brantol.Kes.Game.CityCars;
using Brantol.Kes.Game.Currency;
using Brantol.Kes.Game.Save;
using Brantol.Kes.Game.UI.Popups.DailyPrizes;
using Brantol.Kes.Game.Zones;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Vehicles;
using Brantol.Kes.Modules.Vehicles.Primary;
using Brantol.Kes.Modules.Zones;
using Brantol.Workbench;
using static Brantol.Tests.Play.Places;

namespace Brantol.Tests.Play;

public sealed class CityTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACancelledShowIsSavedAsWorthOneShow(bool hadAHost)
    {
        using var game = TestGame.StartStudio();
        if (hadAHost) game.HireEmployee(NewsHost);
        // The jump stops short of the end, and the rest is run so that the show leaves its
        // schedule in the normal way.
        game.JumpTo(game.Show(News).Schedule[0].finishTime - 10).RunUntil(() => !game.Show(News).IsOnSchedule);

        // Staffing the show after the cancellation gives it a worth to save, and the restart makes
        // the values come from the stored model.
        var city = game.Staff(News).Restart().Get<ISaveService>().PersistentModel.cities[CityModel.FirstLevel];

        var hour = city.sumaryPersistentModel.showsSummary[News];
        Assert.True(hour is { WasCanceled: true, theoricValue: > 0 });
        Assert.Equal(hour.theoricValue, hour.earnedValue);
        // Dividing by an income of zero would leave NaN or infinity here, which the other checks
        // would not notice.
        Assert.All(hour.modifiers.Values, value => Assert.True(double.IsFinite(value)));
    }

    [Fact]
    public void TheLastEmissionsModifiersAreScaledToAnHourOfTheShow()
    {
        using var game = TestGame.StartStudio().Staff(News);
        // The numbers act as proportions of 100: a loss of 20 becomes -0.2 of the hour's
        // theoretical value, and earnings of 80 become 0.8 of it.
        game.Show(News).Model.IncomeSummary = new ShowIncomeSummary
        {
            theoricValue = 100, earnedValue = 80, modifiers = { ["HAPPINESS"] = -20, ["SPOTS"] = 0 },
        };

        var generator = (PersistentModelGeneratorService)game.Get<IPersistentModelGeneratorService>();
        var hour = generator.GenerateSummary().showsSummary[News];

        Assert.True(hour.theoricValue > 0);
        Assert.Equal(-0.2 * hour.theoricValue, hour.modifiers["HAPPINESS"], 6);
        Assert.Equal(0, hour.modifiers["SPOTS"]);
        Assert.Equal(0.8 * hour.theoricValue, hour.earnedValue, 6);
    }

    [Fact]
    public void JourneysUseUpNoWalkingSlotsAndLeaveNobodyBehind()
    {
        using var game = TestGame.StartStudio().Staff(News).Build(Trolley).Staff(Cleaning).JumpTo(1200);
        // The cleaner who quits is on the way out when the journey starts, so people without a
        // post are covered as well.
        game.Zone(Cleaning).Workers.MakeWorkerQuit();
        var people = game.People;
        // Handles above this one would mean that the journeys took new walking slots instead of
        // giving the old ones back.
        var lastHandle = people.Max(person => person.View!.Walk.JobHandle);

        game.TravelTo(CityModel.FirstLevel).TravelTo(CityModel.FirstLevel);

        Assert.All(people, person => Assert.True(person.IsDisposed));
        Assert.All(game.People, person => Assert.InRange(person.View!.Walk.JobHandle, 0, lastHandle));
    }

    [Fact]
    public void MidnightIsPaidLikeAnyOtherHour()
    {
        using var game = TestGame.StartStudio();
        var money = game.JumpTo(2350).Money;

        // Running from 2350 to 5 passes midnight and no other full hour, so the difference in
        // money is exactly one payment.
        game.RunTo(5);

        Assert.Equal(game.Get<KesCurrencyBalanceService>().CalculateCurrencyBalance(), game.Money - money, 3);
    }

    [Fact]
    public void TrafficFollowsItsLanesWhereverTheyLieAndStopsWithoutAny()
    {
        const float height = 100;
        using var game = TestGame.StartStudio();
        var (traffic, lanes) = (game.Get<CityCarsSystem>(), Scenes.FindAll<CityExteriorPath>());
        // Lifting the lanes by 100 separates cars that follow them from cars placed at a fixed
        // ground height.
        foreach (var lane in lanes) lane.Node.Position += Vector3.UnitY * height;
        traffic.Initialize();

        game.Advance(4);
        Assert.NotEmpty(Cars());
        Assert.All(Cars(), car => Assert.Equal(height, car.View!.Position.Y, tolerance: 1));

        // Lanes are recognised by their node's name, so renaming them all leaves the traffic with
        // none. It must be initialised again to notice.
        foreach (var lane in lanes) lane.Node.Name = "Closed";
        traffic.Initialize();
        game.Advance(4);
        Assert.Empty(Cars());

        List<VehicleController> Cars() => game.Get<IVehiclesSystem>().Find(each => each.Model.Type == nameof(KesVehicleType.Car));
    }

    [Fact]
    public void ACityThatCannotBeLoadedShowsAnErrorAndLeavesTheSaveAlone()
    {
        using var game = TestGame.StartStudio().Staff(News).Quit();
        var path = Path.Combine(game.Host.DataFolder, "Save", "LocalSave.json");
        var saved = File.ReadAllBytes(path);
        game.Host.ExpectError("The city");
        game.Host.ExpectError("No such lot.");

        game.Launch();
        // The scene's factory has to be replaced before the city is loaded, hence straight after
        // the launch and ahead of the frames run below.
        Scenes.Register(Maplewick.Plan.SceneName, _ => throw new InvalidOperationException("No such lot."));
        game.RunUntil(() => game.IsShown("SimplePopup")).Advance(2);

        Assert.Contains(Texts.Get("UI_CITY_LOAD_ERROR"), game.ReadAll("SimplePopup"));
        Assert.True(game.CanTap("SimplePopup/OkButton"));
        // Quitting comes before the comparison so that a save written on the way out would also be
        // caught.
        game.Quit();
        Assert.Equal(saved, File.ReadAllBytes(path));
    }

    [Fact]
    public void TheDailyGiftsPopupKeepsItsOtherListeners()
    {
        using var game = TestGame.StartStudio().WaitFor("DailyPrizesPopup/ClaimButton");
        var (popup, hides) = (game.Get<DailyPrizesPopupController>(), 0);
        game.Get<DailyPrizesPopup>().onHide += _ => hides++;

        // Hiding, showing and hiding again must reach the outside listener twice. A popup that
        // cleared its event on the first hide would give 1.
        popup.HideMenu();
        game.Advance(1);
        popup.ShowMenu();
        game.Advance(1);
        popup.HideMenu();
        game.Advance(1);

        Assert.Equal(2, hides);
    }

    [Fact]
    public void ATelephoneDeskWithoutARoomOrAnIncomeHiresAndEarnsNothing()
    {
        using var game = TestGame.StartStudio();
        // The model is built by hand and belongs to no room, and its static data sets no income,
        // so both gaps meet in one desk.
        var model = new PhoneZoneModel("LOST_1", new KesZoneStaticModel { maxLevel = 1, workerId = "PHONEWORKER" }) { Level = 1 };
        var desk = game.Get<PhoneZoneController.Factory>().Create(model);
        desk.Initialize();
        game.Host.ExpectError("has no parent zone");

        desk.EnableAutoHire();

        Assert.True(game.Host.HasLogged("has no parent zone"));
        Assert.Null(desk.AssociatedEmployee);
        Assert.Equal(0, model.GetExtraIncome(1));
    }
}
