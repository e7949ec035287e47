using Brantol.Engine.Headless;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.Root;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Travel;
using Brantol.Kes.Modules.Zones;
using Brantol.People.Primary;
using Brantol.Time;
using Brantol.Time.Primary;
using Brantol.Zones.Primary;

namespace Brantol.Workbench;

// Short cuts to a studio in a given state. They go through the game's own services, but not through its menus.
public sealed partial class TestGame
{
    /// <summary>Coarse enough to run days in seconds.</summary>
    public const float StudioFrameTime = 0.1f;

    public List<KesZoneController> Zones => Get<IZonesSystem>().Find<KesZoneController>(static _ => true);

    public List<KesPeopleController> People => [.. Get<IPeopleSystem>().All.OfType<KesPeopleController>()];

    public EmployeesSystem Employees => Get<EmployeesSystem>();

    public double Money => Get<IKesCurrencyController>().GetMoney();

    /// <summary>The time of day as HHMM.</summary>
    public int GameTime => Get<ITimeService>().GameTime;

    /// <summary>The real seconds that a game hour takes.</summary>
    public float HourSeconds => Get<ITimeService>().ConvertUnifiedDurationToRealSeconds(TimeService.UNIFIED_HOUR);

    /// <summary>A new game in the first city that runs on coarse frames.</summary>
    public static TestGame StartStudio(TestGameOptions? options = null)
    {
        var game = Start(options);
        game.Host.FrameTime = StudioFrameTime;
        return game;
    }

    public KesZoneController Zone(string id) => Zone<KesZoneController>(id);

    public T Zone<T>(string id) where T : KesZoneController =>
        Get<IZonesSystem>().Find(id) as T ?? throw new DriverException($"The city has no {typeof(T).Name} {id}.");

    public ShowController Show(string id) =>
        Get<ShowsSystem>().Find(id) ?? throw new DriverException($"The city has no show {id}.");

    public TestGame Give(double money)
    {
        Get<IKesCurrencyController>().AddMoneyWithTag(money, "", showAlert: false);
        return this;
    }

    /// <summary>Raises a zone, and first its room, to a level or as far as it goes. It costs no money and no time.</summary>
    public TestGame Build(string zoneId, int level = 1)
    {
        var zone = Zone(zoneId);
        if (zone.ParentZone is { IsBuilt: false } room) Build(room.Model.Id);
        while (zone.Model.Level < level && !zone.IsAtMaxLevel)
        {
            if (!zone.Build.IsBuilding) zone.Build.LevelUp();
            zone.Build.FinishBuildingProcess();
        }

        return this;
    }

    public TestGame BuildEverything(int level = 1)
    {
        foreach (var zone in Zones) Build(zone.Model.Id, level);
        return this;
    }

    /// <summary>Hires, free of charge, the kind of employee that a show's spot asks for.</summary>
    public EmployeeController HireEmployee(string spotId)
    {
        var spot = Build(spotId).Zone(spotId);
        var templateId = spot.Model.Template.workerId;
        Give(Employees.CalculateHiringCost(Get<KesGameStaticModel>().GetPeople(templateId)!));
        return Employees.HireEmployee(templateId, spot, Show(spot.ParentZone!.Model.Id))
            ?? throw new DriverException($"Nobody could be hired for {spotId}.");
    }

    /// <summary>Hires, free of charge, one more worker for a room, which needs a post for it.</summary>
    public KesPeopleController HireWorker(string roomId)
    {
        var workers = Zone(roomId).Workers;
        Give(workers.CalculateHiringCost());
        return workers.HireWorker(associateWithZone: true) ?? throw new DriverException($"Nobody could be hired for {roomId}.");
    }

    /// <summary>Fills every built post of a room, be it a show's or not.</summary>
    public TestGame Staff(string roomId)
    {
        var room = Build(roomId).Zone(roomId);
        foreach (var post in room.Hierarchy.Children.OfType<KesZoneController>().Where(IsVacant))
        {
            if (room.Model.IsShow) HireEmployee(post.Model.Id);
            else HireWorker(roomId);
        }

        return this;

        static bool IsVacant(KesZoneController post) =>
            post.Workers is { WorkersCapacity: > 0, WorkerAssociated: null };
    }

    public TestGame StaffEverything()
    {
        foreach (var room in Zones.Where(static zone => zone is { ParentZone: null, IsBuilt: true })) Staff(room.Model.Id);
        return this;
    }

    /// <summary>Moves the clock, and puts everybody where they would be at that time.</summary>
    public TestGame JumpTo(int gameTime)
    {
        Get<ITimeService>().SetGameTime(gameTime);
        Get<GameSystem>().RestartAllPeopleFSMs();
        return Advance(0.5f);
    }

    /// <summary>Runs until the clock next shows a time.</summary>
    public TestGame RunTo(int gameTime)
    {
        var clock = Get<ITimeService>();
        return RunUntil(() => clock.GameTime == gameTime, 25 * HourSeconds, $"it is {gameTime}");
    }

    public TestGame RunHours(float hours) => Advance(hours * HourSeconds);

    /// <summary>Goes to a city by its level, whether or not it is open yet.</summary>
    public TestGame TravelTo(int cityLevel)
    {
        var journey = Get<ITravelService>().TravelToCity(cityLevel);
        RunUntil(() => journey.IsCompleted).WaitUntilPlayable();
        return Get<ICitySystem>().IsCurrentCity(cityLevel) ? this : throw new DriverException($"City {cityLevel} did not load.");
    }
}
