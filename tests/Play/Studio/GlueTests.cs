/*
 * Checks the services that join the game's modules, mostly by calling them directly instead of
 * playing through menus. A test takes a service from the running studio, gives it a made-up
 * record, model or schedule, and compares the result with the objects it should have found or
 * created. Behaviour graphs are tested by parsing a small definition with Run and reading the
 * state it stops in. Two private listeners record callbacks for the job and bus tests. The test
 * framework builds the class anew for each case, so changes to the studio do not carry over.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Game.Employees;
using Brantol.Kes.Game.Settings;
using Brantol.Kes.Game.Time;
using Brantol.Kes.Game.Vehicles;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.DressingRoom;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Employees.Secondary;
using Brantol.Kes.Modules.Extras;
using Brantol.Kes.Modules.Machines;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.People.Secondary;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Kes.Modules.Vehicles;
using Brantol.Kes.Modules.Vehicles.Primary;
using Brantol.Kes.Modules.Vehicles.Secondary;
using Brantol.People.Secondary;
using Brantol.Time;
using Brantol.Time.Primary;
using Brantol.TimedJobs;
using Brantol.TimedJobs.Primary;
using Brantol.TimedJobs.Secondary;
using Brantol.Workbench;
using static Brantol.Tests.Play.Places;

namespace Brantol.Tests.Play;

/// <summary>The game's own services around the modules: the job registry, entry hours, restored staff and stars.</summary>
public sealed class GlueTests : IDisposable
{
    private const string Dressing = "C01_DRESSINGROOM_1";
    private const string Elsewhere = "C02_ELSEWHERE_1";

    private readonly TestGame _game = TestGame.StartStudio();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TimedJobsJoinOnTheNextTickLeaveWhenFinishedAndNeverReuseAnId()
    {
        // A created job is handed back at once but cannot be found until a tick has taken it in,
        // and a tick of zero seconds is enough for that.
        var jobs = _game.Get<ITimedJobsSystem>();
        var listener = new Listener();
        var running = jobs.Create(1, [], listener);
        var idle = jobs.Create(1, [], listener);
        Assert.Equal(running.Model.Id + 1, idle.Model.Id);
        Assert.Null(jobs.Find(running.Model.Id));

        jobs.Tick(0);
        Assert.Same(running, jobs.Find(running.Model.Id));
        // Only this job is started. The idle one gets the same two seconds, against a length of 1,
        // and must stay in the list without finishing.
        running.Start();
        jobs.Tick(2);
        Assert.Equal(1, listener.Finished);
        Assert.DoesNotContain(running, jobs.CurrentJobs);
        Assert.Contains(idle, jobs.CurrentJobs);

        // The list is emptied by the restart, but the numbering goes on from the idle job, so an
        // old id can never point to a new job.
        jobs.Dispose();
        jobs.Initialize();
        Assert.Empty(jobs.CurrentJobs);
        Assert.Equal(idle.Model.Id + 1, jobs.Create(1, [], listener).Model.Id);
    }

    /// <summary>
    /// The rows cover an hour between two entries, a time after the last one, where the next hour
    /// wraps round to 800 while the nearest stays 1800, and a time that is itself an entry hour and
    /// counts as next. In the unsorted row 1100 lies an hour from both entries, and 1200 is
    /// expected.
    /// </summary>
    [Theory]
    [InlineData(new[] { 800, 1200, 1800 }, 1130, 1200, 1200)]
    [InlineData(new[] { 800, 1200, 1800 }, 1815, 800, 1800)]
    [InlineData(new[] { 1200, 1000 }, 1100, 1200, 1200)]
    [InlineData(new[] { 800, 1200 }, 1200, 1200, 1200)]
    public void ACityIsEnteredAtTheClosestEntryHour(int[] hours, int time, int next, int nearest)
    {
        _game.Get<ICitySystem>().CurrentLoadedCity!.Model.staticModel.validEntryHours = hours;
        var utils = _game.Get<KesTimeUtils>();

        Assert.Equal((next, nearest), (utils.GetNextValidEntryHour(time), utils.GetNearestValidEntryHour(time)));
        // 86400 seconds are one day, so the timestamp counts seconds from the start of 1970 in
        // UTC.
        Assert.Equal(new DateTime(1970, 1, 2, 0, 0, 0, DateTimeKind.Utc), KesTimeUtils.ConvertTimestampToDateTime(86400));
    }

    /// <summary>
    /// The record may name things in this city, nothing at all, or things in another city. Ids from
    /// elsewhere are kept although no object can be attached to them. The last two rows mix a show
    /// of one city with a dressing room of the other, and there the room is dropped while the show
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(News, Dressing, NewsHost, News, Dressing, NewsHost)]
    [InlineData("", null, NewsHost, "", null, NewsHost)]
    [InlineData(Elsewhere, Elsewhere, Elsewhere, Elsewhere, Elsewhere, Elsewhere)]
    [InlineData(News, Elsewhere, "", News, null, "")]
    [InlineData(Elsewhere, Dressing, "", Elsewhere, null, "")]
    public void AnEmployeeGetsBackWhatItsRecordNamesHereOrAsAnotherCitys(
        string show, string? room, string zone, string wantShow, string? wantRoom, string wantZone)
    {
        // Hiring someone first yields a template id that is known to exist. The employee under
        // test is a second one, spawned without a post.
        var template = _game.HireEmployee(NewsHost).Model.Template.id;
        var employee = _game.Get<IEmployeeSpawnService>().SpawnEmployee(template)!;
        var record = new EmployeePersistentModel
        {
            staticModelId = template, associatedShowId = show, associatedDressingRoom = room, associatedZoneId = zone,
            visualId = 2, nameId = 3, isOnStrike = true,
        };

        _game.Get<IEmployeeSaveService>().LoadEmployeeData(employee, record);

        var model = employee.Model;
        Assert.Equal((2, 3, true), (model.VisualId, model.NameId, model.IsOnStrike));
        Assert.Equal(wantShow, model.AssociatedShowId ?? "");
        // The id alone is not enough for this city's show: the controller must be attached too.
        // For another city's show the id stands and the controller is null.
        Assert.Equal(show == News ? News : null, employee.Show?.Model.Id);
        Assert.Equal(wantRoom ?? "", model.AssociatedDressingRoomId ?? "");
        Assert.Equal(wantRoom == Dressing, employee.DressingRoom.AssociatedRoom is DressingRoomController);
        Assert.Equal(wantZone, model.AssociatedZoneId ?? "");
        Assert.Equal(wantZone == NewsHost ? NewsHost : null, employee.AssociatedZone?.Model.Id);
    }

    [Fact]
    public void EveryOwnedCardHasOneStarAndAnUnownedOneNone()
    {
        var cards = _game.Get<ICardsService>().Find<EmployeeCardModel>(static card => card is { level: 0, fragments: 0 });
        Assert.True(cards.Count >= 2);
        var (owned, unowned) = (cards[0], cards[1]);
        // One fragment is all that makes this card owned. Its level stays 0, so a check on the
        // level alone would miss it.
        owned.fragments = 1;
        var creator = _game.Get<StarEmployeesCreatorService>();

        creator.RefreshStarEmployees();
        // The second refresh must find the star that the first one made, or the card would end up
        // with two.
        creator.RefreshStarEmployees();

        Assert.Single(StarsOf(owned));
        Assert.Empty(StarsOf(unowned));

        List<EmployeeController> StarsOf(CardModel card) =>
            _game.Employees.Find(employee => employee.Model.Template.cardId == card.id);
    }

    /// <summary>
    /// Thirty uses bring a room to exactly the 0.5 asked about, so 29, 30 and 31 give lower, equal
    /// and higher. A search by type or by id also accepts a zone, here the trolley, and then
    /// compares the room it stands in. An id that matches nothing raises the event for a missing
    /// room.
    /// </summary>
    [Theory]
    [InlineData("ByRoomType", "CleaningTrolley", 30, "equal")]
    [InlineData("ByRoomType", "CleaningRoom", 31, "higher")]
    [InlineData("ByRoomId", Cleaning, 29, "lower")]
    [InlineData("ByRoomId", "C01_NOWHERE_1", 30, "missing")]
    [InlineData("ByRoomId", Trolley, 30, "equal")]
    public void AGraphComparesTheDirtOfARoomOrOfTheRoomAZoneStandsIn(string mode, string room, int uses, string answer)
    {
        _game.Build(Trolley);
        var dirt = _game.Zone<RoomController>(Cleaning).RoomDirt;
        // The room is cleaned first, so the number of uses alone decides the dirt.
        dirt.CleanRoom();
        for (var use = 0; use < uses; use++) dirt.ForceDirtyRoom(atFull: false);

        // The value goes into both the type and the id field, and the search mode decides which
        // one counts. With two dollar signs only doubled braces insert a value, so single ones
        // remain part of the definition.
        var graph = Run($$"""
            states:
              Ask:
                do:
                  - CompareRoomDirt: { searchMode: {{mode}}, roomType: {{room}}, roomId: {{room}}, dirtPercent: 0.5,
                      equalDirtEvent: equal, higherDirtEvent: higher, lowerDirtEvent: lower, roomNotFoundEvent: missing }
                on: { equal: Equal, higher: Higher, lower: Lower, missing: Missing }
              Equal: {}
              Higher: {}
              Lower: {}
              Missing: {}
            """);

        // States are named after their events with a capital letter, so equal leads to Equal.
        Assert.Equal(char.ToUpperInvariant(answer[0]) + answer[1..], graph.StateName);
    }

    [Fact]
    public void AnObjectScheduledUntilMidnightComesOnJustAfterItsStartAndGoesOffAtMidnight()
    {
        var node = _game.Host.Root.AddChild("Lamp");
        var (on, off) = (node.AddChild("On"), node.AddChild("Off"));
        // The end is written as 2400, whereas the clock shows 0 at midnight, so a plain comparison
        // of the two numbers would never switch the object off.
        var lamp = node.Add(new KesTimeScheduled { Schedule = [new(1900, 2400)], ActiveObject = on, UnactiveObject = off });
        on.SetActive(false);
        _game.Get<ITimeService>().Register(lamp);

        _game.JumpTo(1855).RunTo(1900);
        // At exactly 1900 the object is still off, so the start itself is excluded. It is on a
        // minute later.
        Assert.False(lamp.IsOnSchedule);
        _game.RunTo(1901).Step();
        Assert.True(lamp.IsOnSchedule && !off.ActiveSelf);
        _game.RunTo(2359).RunTo(0).Step();
        Assert.True(!lamp.IsOnSchedule && off.ActiveSelf);
    }

    /// <summary>
    /// The trolley is a zone but holds no stock, so it must raise the error event and not count as
    /// an empty machine.
    /// </summary>
    [Theory]
    [InlineData(Trolley, false, "NotAMachine")]
    [InlineData(Vending, true, "Empty")]
    [InlineData(Vending, false, "Full")]
    public void AGraphAsksWhetherAMachineHasRunOut(string zone, bool emptied, string answer)
    {
        _game.Build(Trolley).Build(Vending);
        var stock = _game.Zone<MachineController>(Vending).MachineLoad;
        // The stock is set explicitly in both directions, so the result does not depend on how
        // full a new machine is.
        if (emptied) stock.ForceUseMachine(emptyAll: true);
        else stock.RefillMachine();

        var graph = Run($$"""
            states:
              Ask:
                do: [ MachineCheckIfEmpty: { zoneId: {{zone}}, emptyEvent: empty, notEmptyEvent: full, errorEvent: error } ]
                on: { empty: Empty, full: Full, error: NotAMachine }
              Empty: {}
              Full: {}
              NotAMachine: {}
            """);

        Assert.Equal(answer, graph.StateName);
    }

    [Fact]
    public void AVehicleKeepsItsEngineAndDriverThroughAChangeOfLookAndStopsAtItsLastLook()
    {
        var type = nameof(KesVehicleType.ReporterVehicle);
        // The number of looks is read from the blueprints, which lets the test ask for a level
        // beyond the last without knowing how many there are.
        var looks = _game.Get<IVehicleViewBlueprintsService>().CalculateBlueprintsCount(type);
        var view = (VehicleView)_game.Get<IVehiclesSystem>().Create(type).SpawnInWorld()!;
        Assert.False(view.AudioParent.ActiveSelf);

        view.StartEngine();
        Assert.True(view.TryShowDriverVisual(2));
        // Two levels past the end must settle on the last look. The engine and driver were set on
        // the earlier look, so they have to be carried over to the new one.
        view.ShowLevel(looks + 2);

        var look = view.LevelingView!;
        Assert.EndsWith($"_{looks:00}", look.Node.Name);
        Assert.True(view.AudioParent.ActiveSelf && look.SmokeParticles!.ActiveSelf);
        // Drivers are numbered from 1: asking for 2 turned on the second entry, at index 1.
        Assert.Equal([false, true], look.DriverVisuals!.DriverVisuals.Take(2).Select(driver => driver.ActiveSelf));
        // Number 0 is accepted but picks no other driver, so the one already shown stays.
        Assert.True(view.TryShowDriverVisual(0));
        Assert.True(look.DriverVisuals.DriverVisuals[1].ActiveSelf);
        Assert.True(view.TryHideDriverVisual());
        Assert.DoesNotContain(look.DriverVisuals.DriverVisuals, driver => driver.ActiveSelf);
    }

    [Fact]
    public void AnEmptyBusStillHonksAtTheStationLetsNobodyOutAndLeavesTwoSecondsLater()
    {
        var vehicles = _game.Get<IVehiclesSystem>();
        // Buses already in the studio are noted by id, so that the one spawned next can be told
        // apart from them.
        var before = Buses().Select(bus => bus.Model.Id).ToHashSet();
        var stop = new BusStop();
        _game.Get<IShowExtrasSpawnService>().SpawnBus(stop, exitDelay: 0);
        var bus = Assert.Single(Buses(), bus => !before.Contains(bus.Model.Id));

        // The door is reported on arrival, so from this point the bus is parked and its position
        // can be taken as the reference.
        _game.RunUntil(() => stop.Door is not null);
        var (door, parked) = (stop.Door!.Value, bus.View!.Position);
        Assert.True(Vector3.Distance(door, parked) > 1, "the passengers leave by the door");
        // The stay lasts about two seconds: after 1.8 the bus has not moved, and after 2.3 it has.
        // The exit delay of zero adds nothing.
        _game.Advance(1.8f);
        Assert.Equal(parked, bus.View!.Position);
        _game.Advance(0.5f);
        Assert.NotEqual(parked, bus.View!.Position);

        _game.RunUntil(() => vehicles.Find(bus.Model.Id) is null);
        // The count is read once the bus is gone, so it covers the whole visit, and a second
        // report on departure would show.
        Assert.Equal(1, stop.Arrivals);

        List<VehicleController> Buses() => vehicles.Find(each => each.Model.Type == nameof(KesVehicleType.SpectatorBus));
    }

    /// <summary>
    /// Types are compared exactly. An employee built with the base controller would fail even
    /// though it could be assigned to the expected type.
    /// </summary>
    [Theory]
    [InlineData("HOST", typeof(EmployeeModel), typeof(EmployeeController))]
    [InlineData("PHONEWORKER", typeof(EmployeeModel), typeof(PhoneEmployeeController))]
    [InlineData("SPECTATOR", typeof(SpectatorModel), typeof(SpectatorController))]
    [InlineData("CONTESTANT", typeof(ContestantModel), typeof(ContestantController))]
    [InlineData("CLEANER", typeof(KesPeopleModel), typeof(KesPeopleController))]
    public void EachWorkerTypeMakesItsOwnKindOfPerson(string templateId, Type model, Type controller)
    {
        var (models, controllers) = (_game.Get<IPeopleModelFactory>(), _game.Get<IPeopleControllerFactory>());
        var made = models.CreateModel(90_001, templateId)!;

        Assert.Equal((model, controller), (made.GetType(), controllers.CreateController(made)!.GetType()));
        // Employees share one model class, but among these rows only the host has a basic stat.
        // The telephone worker must have none.
        if (made is EmployeeModel employee) Assert.Equal(templateId == "HOST", employee.BasicStat is not null);
        Assert.Null(models.CreateModel(90_002, "NOBODY"));
    }

    [Fact]
    public void APersonWhoseModelDoesNotFitItsWorkerTypeGetsNoController()
    {
        var template = (KesPeopleStaticModel)_game.Get<IPeopleStaticModelsService>().FindPeopleStaticModel("SPECTATOR")!;
        _game.Host.ExpectError("Failed to create controller for people with type = Spectator. Model provided is not of correct.");

        // The template says spectator while the model is the plain one for people, so the factory
        // has to log the mismatch and return null instead of a half-fitting controller.
        Assert.Null(_game.Get<IPeopleControllerFactory>().CreateController(new KesPeopleModel(90_003, template)));
    }

    [Fact]
    public void ALookMissingFromAShowsWardrobeComesFromTheDefaultOne()
    {
        var visuals = _game.Get<IPeopleVisualBlueprintsService>();
        // Any wardrobe other than the default will do, so the first is taken from the settings and
        // no show is named here.
        var costumed = _game.Get<KesVisualSettingsInstaller>().CityVisuals
            .First(entry => entry.ShowType != IPeopleVisualBlueprintsService.DEFAULT_ID).ShowType;
        var everyday = visuals.GetFolderPath(KesPeopleType.Cleaner, IPeopleVisualBlueprintsService.DEFAULT_ID);

        Assert.NotEqual("", everyday);
        // A wardrobe without a cleaner and a show with no wardrobe at all both fall back to the
        // default folder.
        Assert.Equal(everyday, visuals.GetFolderPath(KesPeopleType.Cleaner, costumed));
        Assert.Equal(everyday, visuals.GetFolderPath(KesPeopleType.Cleaner, "NO_SUCH_SHOW"));
        // The host does have a look of its own in that wardrobe, which proves that the fallback
        // works for each type of person and not for the wardrobe as a whole.
        Assert.NotEqual(visuals.GetFolderPath(KesPeopleType.Host, IPeopleVisualBlueprintsService.DEFAULT_ID),
            visuals.GetFolderPath(KesPeopleType.Host, costumed));
        // A type without any looks still gets the suffix 1.
        Assert.Equal(1, visuals.SelectRandomBlueprintSuffix(KesPeopleType.Unknown));
    }

    /// <summary>
    /// Turns a definition into a graph running in the studio. The graph is injected before the
    /// first frame because its actions need the game's services, and two frames let it raise its
    /// event and change state. Callers then read the state name.
    /// </summary>
    private GraphRunner Run(string definition)
    {
        var graph = _game.Host.Root.AddChild("Test").Add(new GraphRunner { Definition = GraphLibrary.Current.Parse(definition) });
        _game.Get<Container>().Inject(graph);
        _game.Step(2);
        return graph;
    }

    private sealed class Listener : ITimedJobEventsListener
    {
        /// <summary>
        /// Both jobs of the test report to the same listener, so 1 means that exactly one of them
        /// finished.
        /// </summary>
        public int Finished { get; private set; }

        public void OnJobStarted(TimedJobController job) { }

        public void OnJobProgress(TimedJobController job) { }

        public void OnJobFinished(TimedJobController job) => Finished++;
    }

    private sealed class BusStop : IShowSpectatorBusEventsListener
    {
        /// <summary>
        /// Stays null until the bus arrives, which lets the test wait for the arrival without a
        /// flag.
        /// </summary>
        public Vector3? Door { get; private set; }
        public int Arrivals { get; private set; }

        public void OnBusArrivedToKesStation(Vector3 busExitPoint) => (Door, Arrivals) = (busExitPoint, Arrivals + 1);
    }
}
