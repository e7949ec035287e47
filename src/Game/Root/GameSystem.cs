/*
 * Runs the life cycle of the game world over a set of injected services. Initialize readies them
 * and raises IsInitialized, StartGame refreshes zones, people, shows and menus and raises
 * IsPlaying, and the frame update then drives Tick, which does nothing unless both flags are up.
 * Dispose lowers IsInitialized at once and empties the services, which can take several frames,
 * after which Initialize may run again. A pause of the app or a quit goes through
 * SaveBeforeLeaving, which also depends on IsInitialized.
 */
using Brantol.Kes.Game.Analytics;
using Brantol.Kes.Game.Currency;
using Brantol.Kes.Game.DressingRooms;
using Brantol.Kes.Game.Employees;
using Brantol.Kes.Game.NightSkipper;
using Brantol.Kes.Game.ResourceFx;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.Zones;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.DailyPrizes;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Happiness.Primary;
using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.Particles;
using Brantol.Kes.Modules.PathFinding;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Quests;
using Brantol.Kes.Modules.Resources;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Select;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Kes.Modules.Statistics;
using Brantol.Kes.Modules.Tutorial.Primary;
using Brantol.Kes.Modules.Vehicles.Primary;
using Brantol.Kes.Modules.Video;
using Brantol.Kes.Modules.Zones;
using Brantol.People.Primary;
using Brantol.Statistics.Primary;
using Brantol.Time.Primary;
using Brantol.TimedJobs.Primary;
using Brantol.Walk;
using Brantol.Zones.Primary;

namespace Brantol.Kes.Game.Root;

/// <summary>The simulation's root: it initialises, starts, ticks and disposes every world service in a fixed order.</summary>
public sealed class GameSystem : Component
{
    /// <summary>
    /// Compared as plain text with the template's zoneType. If the two stop matching, StartGame
    /// finds no such zone and skips the spectator check without any error.
    /// </summary>
    private const string PublicRoomType = "PublicRoom";

    /// <summary>
    /// The container fills these fields. The null! only satisfies the nullable check, so they must
    /// not be used before injection has run.
    /// </summary>
    [Inject] private readonly ITutorialService _tutorials = null!;
    [Inject] private readonly KesTutorialHelper _tutorialHelper = null!;
    [Inject] private readonly IPeopleSystem _people = null!;
    [Inject] private readonly IPathFindingSystem _pathFinding = null!;
    [Inject] private readonly IVehiclesSystem _vehicles = null!;
    [Inject] private readonly IShowExtrasSpawnService _extras = null!;
    [Inject] private readonly IParticlePoolService _particles = null!;
    [Inject] private readonly EmployeesSystem _employees = null!;
    [Inject] private readonly ShowsSystem _shows = null!;
    [Inject] private readonly ISaveService _save = null!;
    [Inject] private readonly UnitWalkSystem _walk = null!;
    [Inject] private readonly ICitySystem _cities = null!;
    [Inject] private readonly ICameraService _camera = null!;
    [Inject] private readonly ITimedJobsSystem _timedJobs = null!;
    [Inject] private readonly IZonesSystem _zones = null!;
    [Inject] private readonly ITimeService _time = null!;
    [Inject] private readonly KesUISystem _ui = null!;
    [Inject] private readonly ISelectService _select = null!;
    [Inject] private readonly KesQuestSystem _quests = null!;
    [Inject] private readonly INightSkipperService _nightSkipper = null!;
    [Inject] private readonly KesZonesService _zonesService = null!;
    [Inject] private readonly ICardsService _cards = null!;
    [Inject] private readonly StarEmployeesCreatorService _starEmployees = null!;
    [Inject] private readonly IVideoService _videos = null!;
    [Inject] private readonly KesCurrencyBalanceService _balance = null!;
    [Inject] private readonly EnergyService _energy = null!;
    [Inject] private readonly IHappinessCalculatorService _happiness = null!;
    [Inject] private readonly ShowStoreSystem _showStore = null!;
    [Inject] private readonly DailyPrizesSystem _dailyPrizes = null!;
    [Inject] private readonly ManagersService _managers = null!;
    [Inject] private readonly IStatisticsSystem _statistics = null!;
    [Inject] private readonly IGameplayStatisticsService _gameplayStatistics = null!;
    [Inject] private readonly KesAnalyticsController _analytics = null!;
    [Inject] private readonly IResourcesEffectsService _effects = null!;
    [Inject] private readonly RotatingEventsService _rotatingEvents = null!;

    /// <summary>
    /// Starts out completed, so a Dispose before the first Initialize returns at once instead of
    /// waiting.
    /// </summary>
    private AsyncTask _disposal = AsyncTask.CompletedTask;

    /// <summary>
    /// Pause and Resume change this flag alone and leave the services as they are.
    /// SaveBeforeLeaving does not look at it, so a paused game is still saved.
    /// </summary>
    public bool IsPlaying { get; set; }
    public bool IsInitialized { get; set; }

    public void Initialize()
    {
        if (IsInitialized) return;

        // RotatingEventsService.Load compares a save with the controller that is built here. A
        // load that ran before this step would find no event and would not accept the saved event
        // city.
        _rotatingEvents.Initialize();
        _statistics.Initialize();
        _particles.Initialize();
        _walk.Initialize(Frame.Delta);
        _cities.Initialize();
        _camera.Initialize();
        _timedJobs.Initialize();
        _zones.Initialize();
        _select.Initialize();
        _shows.Initialize();
        _showStore.Initialize();
        _vehicles.Initialize();
        _extras.Initialize();
        _people.Initialize();
        _employees.Initialize();
        _quests.Initialize();
        _dailyPrizes.Initialize();
        _energy.Initialize();
        _happiness.Initialize();
        _cards.Initialize();
        _managers.Initialize();
        _pathFinding.Initialize();
        _ui.Initialize();
        _effects.Initialize();
        _videos.Initialize();
        _tutorials.Initialize();
        _tutorialHelper.Initialize();
        _nightSkipper.Initialize();
        _zonesService.Initialize();
        // Raised last, so if a service throws above, Tick and SaveBeforeLeaving stay shut, and
        // Dispose does not tear down the services that were already initialised.
        IsInitialized = true;
    }

    /// <summary>
    /// Expects the zones and people to be loaded already, because the steps below walk through
    /// _zones.All and _people.All. With empty collections those loops simply do nothing.
    /// </summary>
    public void StartGame()
    {
        IsPlaying = true;
        _gameplayStatistics.OnZonesLoaded(_zones);
        EnsureMinWorkers();
        EnableAutoHireAndAutoAssign();
        RestartAllPeopleFSMs();
        _nightSkipper.RefreshCityData();
        _managers.RefreshProfitsManagers();
        _shows.RefreshAlertsOnAllShows();
        _zonesService.RefreshDressingRoomsAlerts();
        _zonesService.RefreshBuildableZones();
        _zonesService.RefreshShowStoreAlerts();
        _zonesService.RefreshManagerBuildings();
        // The pattern fails both when no such zone exists and when it is not built yet, so the
        // spectator check runs only for a built public room.
        if (_zones.FindFirst(zone => zone.Model.Template.zoneType == PublicRoomType) is { IsBuilt: true })
            _shows.CheckIfShouldForceSpectatorsSpawn();

        _starEmployees.RefreshStarEmployees();
        _ui.KesHeader.OnGameStart();
        _ui.KesMainMenu.OnGameStart();
        _ui.shopMenuController.OnGameStart();
        _balance.RefreshBalance();
        _analytics.RefreshAfterGameStart();
        // Initialize leaves the events closed, and they open only through a refresh. This one
        // judges the game as it stands at the start, even if no event save was loaded.
        _rotatingEvents.RefreshEnabler();
    }

    public void Tick(float deltaTime)
    {
        // IsInitialized also covers the frames during which a disposal is waiting, when IsPlaying
        // may still be true and ticking would touch services that are being emptied.
        if (!IsInitialized || !IsPlaying) return;

        _walk.ProcessEvents();
        _walk.StartJob(deltaTime);
        // The tutorial lock stops only the time service. Timed jobs, people, vehicles and the rest
        // still receive the full deltaTime, so locking the time flow is not the same as Pause.
        if (!_tutorialHelper.IsLockedByTutorial(ETutorialLock.TimeFlow)) _time.Tick(deltaTime);
        _timedJobs.Tick(deltaTime);
        _people.Tick(deltaTime);
        _vehicles.Tick(deltaTime);
        _cities.Tick(deltaTime);
        _zones.Tick(deltaTime);
        _shows.Tick(deltaTime);
        _showStore.Tick(deltaTime);
        _camera.Tick(deltaTime);
        _ui.Tick(deltaTime);
        _videos.Tick(deltaTime);
        _rotatingEvents.Tick(deltaTime);
        _nightSkipper.Tick(deltaTime);
    }

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    /// <summary>A call during a disposal, as from a restart in the middle of a journey, waits for that one.</summary>
    public AsyncTask Dispose()
    {
        // DisposeServices lowers IsInitialized before its first await, so by the time this
        // returns, a further call takes the branch below and gets the same task instead of
        // starting a second teardown.
        if (IsInitialized) return _disposal = DisposeServices();

        return _disposal.IsCompleted ? AsyncTask.CompletedTask : _disposal;
    }

    public void RestartAllPeopleFSMs()
    {
        // The cast gives null for a person who is not a KesPeopleController, and such a person is
        // skipped.
        foreach (var person in _people.All) (person as KesPeopleController)?.RestartFSM();
    }

    /// <summary>Saves a game that may not go on, with the rewards that are still on their way to the header.</summary>
    public void SaveBeforeLeaving()
    {
        if (!IsInitialized) return;

        // Must come before the save. Rewards still flying to the header are not yet credited, and
        // a save taken first would leave them out.
        _effects.CreditRewardsInFlight();
        _save.Save();
    }

    protected override void OnUpdate() => Tick(Frame.Delta);

    protected override void OnPause(bool paused)
    {
        // The callback also comes when the app resumes, with paused false, and then there is
        // nothing to save.
        if (paused) SaveBeforeLeaving();
    }

    protected override void OnQuit() => SaveBeforeLeaving();

    /// <summary>
    /// Ends only the walk system. The other services are emptied by Dispose, which is not called
    /// from here.
    /// </summary>
    protected override void OnDestroyed() => _walk.Finish();

    private async AsyncTask DisposeServices()
    {
        // Runs synchronously inside the call to Dispose. From here on Tick is idle, and a pause or
        // quit no longer saves a world that is partly emptied.
        IsInitialized = false;
        // Comes before the wait and the teardown, so that a save asked for elsewhere in those
        // frames does not record half-emptied services. This class does not lift the hold itself.
        _save.HoldSaves();

        // A restart can come in the middle of a load, which would go on filling the services that are emptied here.
        while (_cities.IsLoading) await Wait.NextFrame;

        _tutorials.Dispose();
        _tutorialHelper.Dispose();
        _nightSkipper.Dispose();
        _effects.Dispose();
        _ui.Dispose();
        _pathFinding.Dispose();
        _managers.Dispose();
        _energy.Dispose();
        _happiness.Dispose();
        _walk.Reset();
        _employees.Dispose();
        _people.Dispose();
        _showStore.Dispose();
        _shows.Dispose();
        _zones.Dispose();
        _vehicles.Dispose();
        _extras.Dispose();
        _select.Dispose();
        _timedJobs.Dispose();
        _camera.Dispose();
        _cards.Dispose();
        // The only teardown step that is awaited. Quests, prizes, particles, videos and the others
        // below keep their state until the city has finished, which may take further frames.
        await _cities.Dispose();
        _quests.Dispose();
        _dailyPrizes.Dispose();
        _particles.Dispose();
        _videos.Dispose();
        _zonesService.Dispose();
        _statistics.Dispose();
        // Clears the event controller last, so the services disposed above can still ask about the
        // current event while they shut down.
        _rotatingEvents.Dispose();
    }

    private void EnsureMinWorkers()
    {
        foreach (var zone in _zones.All.OfType<KesZoneController>())
        {
            // Minimum staff are hired before auto-hire is switched on for the same zone.
            // EnableAutoHireAndAutoAssign then calls EnableAutoHire again on such zones, so that
            // method has to bear being repeated.
            zone.Workers.EnsureMinWorkersAreHired();
            (zone as AutoHireZoneController)?.EnableAutoHire();
        }
    }

    private void EnableAutoHireAndAutoAssign()
    {
        foreach (var zone in _zones.All.OfType<AutoHireZoneController>()) zone.EnableAutoHire();
        foreach (var room in _zones.All.OfType<AutoAssignDressingRoomController>()) room.EnableAutoAssign();
    }
}
