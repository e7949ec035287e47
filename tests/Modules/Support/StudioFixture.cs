/*
 * Sets up a container in which the game's modules run against this one object, which acts as their
 * factory, template source and pool of job views. The constructor registers the fixture first,
 * then the modules, the sub-controller factories and the ports. A subclass supplies templates; the
 * factory methods look them up only when a zone, person or show is created, choosing the model
 * class from the template and the controller class from the model. A show takes its zone by id, so
 * that zone has to exist first. Money is the balance that the currency port reads and spends.
 */
using Brantol.Core.Server;
using Brantol.Engine.Animation;
using Brantol.Engine.Graphs;
using Brantol.Engine.Headless;
using Brantol.Engine.Pathfinding;
using Brantol.FSM;
using Brantol.Kes.Modules.Alerts;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.ControlTables;
using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.DressingRoom;
using Brantol.Kes.Modules.DressingRoom.Alerts;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Extras;
using Brantol.Kes.Modules.Machines;
using Brantol.Kes.Modules.Machines.Secondary;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.People.Secondary;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Rooms.Secondary;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Statistics;
using Brantol.Kes.Modules.Stats;
using Brantol.Kes.Modules.Zones;
using Brantol.Kes.Modules.Zones.Secondary;
using Brantol.People;
using Brantol.People.Primary;
using Brantol.People.Secondary;
using Brantol.Time;
using Brantol.Time.Secondary;
using Brantol.TimedJobs;
using Brantol.TimedJobs.Secondary;
using Brantol.Walk;
using Brantol.Zones;
using Brantol.Zones.Primary;
using Brantol.Zones.Secondary;

namespace Brantol.Tests.Modules;

/// <summary>Real zones, people, shows, jobs, alerts and clock in an empty scene. The game's ports start out mute.</summary>
internal abstract class StudioFixture : IDisposable, IZoneModelFactory, IZoneControllerFactory, IPeopleStaticModelsService,
    IPeopleModelFactory, IPeopleControllerFactory, IShowModelFactory, IShowControllerFactory, ITimedJobViewsPool
{
    /// <summary>
    /// Container and Host are field-initialised, so they are ready here. The subclass's constructor
    /// body runs after this one, so templates added there are seen only by creations that come
    /// later, and a port answered there replaces the mute one.
    /// </summary>
    protected StudioFixture(string personGraph)
    {
        PersonGraph = personGraph;
        Container.BindAll<StudioFixture>().ToInstance(this);
        BindModules();
        BindParts();
        BindPorts();
    }

    public HeadlessHost Host { get; } = new();
    public Container Container { get; } = new();
    public List<KesPeopleStaticModel> PeopleTemplates { get; } = [];

    /// <summary>Serves every show.</summary>
    public ShowStaticModel ShowTemplate { get; protected init; } = new();

    /// <summary>Serves every star.</summary>
    public EmployeeCardModel Card { get; protected init; } = new(new CardStaticModel());

    /// <summary>The progress circles that are out.</summary>
    public List<ITimedJobView> JobViews { get; } = [];

    /// <summary>
    /// Starts at zero, so the currency port refuses any positive price until a test sets a balance.
    /// </summary>
    public double Money { get; set; }
    public IZonesSystem Zones => Get<IZonesSystem>();
    public IPeopleSystem People => Get<IPeopleSystem>();

    protected string PersonGraph { get; }
    protected Dictionary<string, KesZoneStaticModel> ZoneTemplates { get; } = [];

    /// <summary>
    /// An unknown id gives null in spite of the non-null return type, and a zone of another class
    /// fails on the cast.
    /// </summary>
    public KesZoneController this[string id] => (KesZoneController)Zones.Find(id)!;

    public T Get<T>() => Container.Resolve<T>();

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// A template id that was never added throws KeyNotFoundException instead of giving null,
    /// unlike the lookup of people. Controller types without a model class of their own, such as
    /// "ControlTable", share KesZoneModel and differ only in the controller made below.
    /// </summary>
    ZoneModel IZoneModelFactory.Create(string id, string templateId) => ZoneTemplates[templateId] switch
    {
        { controllerType: "Room" } template => new RoomModel(id, template),
        { controllerType: "DressingRoom" } template => new DressingRoomModel(id, template),
        { controllerType: "Machine" } template => new MachineModel(id, template),
        var template => new KesZoneModel(id, template),
    };

    /// <summary>
    /// The type is read again from the model's template, so the pair must agree: a "Room" template
    /// gives a RoomModel above and a RoomController here. The model is handed to Instantiate as an
    /// extra argument, next to what the container resolves. An unlisted type falls back to the
    /// plain zone controller.
    /// </summary>
    ZoneController IZoneControllerFactory.Create(ZoneModel model) => ((KesZoneModel)model).Template.controllerType switch
    {
        "Room" => Container.Instantiate<RoomController>(model),
        "DressingRoom" => Container.Instantiate<DressingRoomController>(model),
        "Machine" => Container.Instantiate<MachineController>(model),
        "SharedQueueZone" => Container.Instantiate<SharedQueueZoneController>(model),
        "ControlTable" => Container.Instantiate<ControlTableController>(model),
        "ReporterZone" => Container.Instantiate<ReporterZoneController>(model),
        _ => Container.Instantiate<KesZoneController>(model),
    };

    PeopleStaticModel? IPeopleStaticModelsService.FindPeopleStaticModel(string id) => FindPeopleTemplate(id);

    /// <summary>
    /// An unknown template gives null, not an exception. The cases are tried from top to bottom,
    /// and the last takes each worker type not named before it, so a new kind of person becomes an
    /// employee unless its case stands above that line.
    /// </summary>
    PeopleModel? IPeopleModelFactory.CreateModel(int id, string templateId) => FindPeopleTemplate(templateId) switch
    {
        null => null,
        { workerType: "" } template => new KesPeopleModel(id, template),
        { workerType: WorkerTypes.Spectator } template => new SpectatorModel(id, template),
        { workerType: WorkerTypes.Contestant } template => new ContestantModel(id, template),
        var template => new EmployeeModel(id, template, template.cardId is "" ? null : Card),
    };

    /// <summary>
    /// The class of the model decides here, not the template, so a new model class needs a case in
    /// both methods or it gets the plain controller.
    /// </summary>
    PeopleController IPeopleControllerFactory.CreateController(PeopleModel model) => model switch
    {
        EmployeeModel => Container.Instantiate<EmployeeController>(model),
        SpectatorModel => Container.Instantiate<SpectatorController>(model),
        ContestantModel => Container.Instantiate<ContestantController>(model),
        _ => Container.Instantiate<KesPeopleController>(model),
    };

    /// <summary>
    /// The template id is ignored, so shows made under different ids share the same ShowTemplate
    /// instance, and a change to it reaches them all.
    /// </summary>
    ShowModel IShowModelFactory.Create(string id, string templateId) => new(id, ShowTemplate);

    /// <summary>
    /// The show's id doubles as the id of its room: a show "A" receives the zone controller found
    /// under "A".
    /// </summary>
    ShowController IShowControllerFactory.Create(ShowModel model) => Container.Instantiate<ShowController>(model, this[model.Id]);

    /// <summary>
    /// Hangs a new node under the scene root on each call; nothing is reused.
    /// </summary>
    ITimedJobView ITimedJobViewsPool.Spawn()
    {
        JobViews.Add(Host.Root.AddChild("Job").Add<TimedJobDefaultView>());
        return JobViews[^1];
    }

    /// <summary>
    /// Takes the view off the list only. Its node stays in the scene, so tests should count
    /// JobViews, not nodes.
    /// </summary>
    void ITimedJobViewsPool.Despawn(ITimedJobView view) => JobViews.Remove(view);

    protected static Fsm AddGraph(Node node, string graph)
    {
        node.Add(new GraphRunner { Definition = GraphLibrary.Current.Parse(graph) });
        return node.Add<Fsm>();
    }

    /// <summary>
    /// Declares two movement parameters and a single state without a clip, so the animator has
    /// something to run but no pose to play.
    /// </summary>
    protected static Animator AddAnimator(Node node)
    {
        var machine = new AnimationMachine().Bool("isMoving").Float("walk_speed");
        machine.State("Idle", null);
        return node.Add(new Animator(machine));
    }

    /// <summary>
    /// Gives null when the system returns no person or one that is not a KesPeopleController.
    /// </summary>
    protected KesPeopleController? SpawnPerson(string templateId) =>
        People.Spawn(People.GenerateUniqueId(), templateId) as KesPeopleController;

    /// <summary>Gives a port one function's answers, or else nothing, false and zero.</summary>
    protected void Answer<TPort>(Func<string, object?[], object?>? answer = null) where TPort : class =>
        Port.Bind<TPort>(Container).Otherwise(answer ?? ((_, _) => null));

    private static Blueprint Bubble<TVisual>(float seconds) where TVisual : struct, Enum => new("Bubble", node =>
        node.Add(new AlertView
        {
            // Makes one child node per enum name, in the order of Enum.GetNames, which sorts by
            // unsigned value and not by place in the source.
            Visuals = [.. Enum.GetNames<TVisual>().Select(name => node.AddChild(name))],
            SequenceTime = seconds,
        }));

    /// <summary>
    /// With duplicate ids the template added first wins.
    /// </summary>
    private KesPeopleStaticModel? FindPeopleTemplate(string id) => PeopleTemplates.Find(template => template.id == id);

    /// <summary>
    /// The initialiser is evaluated before the outer Add, so the graph, path requester and animator
    /// are on the node before the view that refers to them.
    /// </summary>
    private void BuildPerson(Node node) => node.Add(new PeopleDefaultView
    {
        Speed = 2,
        RotationSpeed = 180,
        Fsm = AddGraph(node, PersonGraph),
        PathfindingRequester = node.Add<PathRequester>(),
        Animator = AddAnimator(node),
    });

    /// <summary>
    /// A price equal to the balance is accepted. With Money at 100, spending 100 returns true and
    /// leaves 0, while 101 returns false and leaves 100. Without isSpent the answer is the same but
    /// the balance stays.
    /// </summary>
    private bool Pay(double price, bool isSpent)
    {
        if (price > Money) return false;

        if (isSpent) Money -= price;
        return true;
    }

    private void BindModules()
    {
        Container.Install<ZonesModuleInstaller>();
        Container.Install<KesSlotsGameInstaller>();
        Container.Install<TimedJobsModuleInstaller>();
        Container.Install<TimedJobsGameDefaultInstaller>();
        Container.Install<PeopleModuleInstaller>();
        Container.Install<KesPeoplePartsInstaller>();
        Container.Install<ShowExtrasModuleInstaller>();
        // Each pool id gets its own bubble blueprint, with one visual per value of the matching
        // alert enum.
        Container.Install(new AlertsModuleInstaller(Host.Root.AddChild("Alerts"), new Dictionary<string, Blueprint>
        {
            [KesPeopleAlertsSubController.ALERT_POOL_ID] = Bubble<PeopleAlertType>(seconds: 0.1f),
            [ShowAlertSubController.PoolId] = Bubble<ShowAlertType>(seconds: 0),
        }));

        Container.Bind<IPeopleViewsPoolService>().To<PeopleViewsPoolDefaultService>()
            .WithArguments(new Blueprint("Person", BuildPerson));
        Container.Bind<IZoneSettings>().To<KesZoneSettings>();
        Container.Bind<IZoneBuildJobViewsPool>().To<ZoneBuildJobViewsDefaultPool>();
        Container.Bind<IZonesInSceneService>().To<ZonesInSceneDefaultService>();
        Container.Bind<IZoneTimedJobEffectsService>().To<ZoneTimedJobEffectsDefaultService>();
        Container.BindAll<TimeService>();
        Container.Bind<TimeService.Settings>();
        Container.Bind<UnitWalkSystem>();
        Container.Bind<KesZoneCreator>();
        Container.Bind<KesZoneResolver>();
        Container.Bind<KesZonesService>();
        Container.Bind<ShowsSystem>();
    }

    /// <summary>
    /// Registers the nested Factory of each sub-controller, so that controllers built through
    /// Container.Instantiate can be given them.
    /// </summary>
    private void BindParts()
    {
        Container.BindFactory<KesZoneJobsSubController.Factory>();
        Container.BindFactory<KesZoneQueueSubController.Factory>();
        Container.BindFactory<KesZoneWorkersSubController.Factory>();
        Container.BindFactory<KesZoneRepairsSubController.Factory>();
        Container.BindFactory<KesZoneAnimationSubController.Factory>();
        Container.BindFactory<RoomDirtSubController.Factory>();
        Container.BindFactory<MachineLoadSubController.Factory>();
        Container.BindFactory<DressingRoomAlertSubController.Factory>();
        Container.BindFactory<ShowRoomSubController.Factory>();
        Container.BindFactory<ShowSpectatorsSubController.Factory>();
        Container.BindFactory<ShowContestantsSubController.Factory>();
        Container.BindFactory<ShowAlertSubController.Factory>();
        Container.BindFactory<ShowEmployeesSubController.Factory>();
        Container.BindFactory<ShowRecordingTapeSubController.Factory>();
        Container.BindFactory<ShowReportersSubController.Factory>();
    }

    /// <summary>
    /// Runs last because Port.Bind rebinds, so a port replaces a binding of the same interface made
    /// by an installer.
    /// </summary>
    private void BindPorts()
    {
        // Serves each member of the currency port, so the first argument must be a boxed double;
        // an int would fail on the unboxing cast. Only SpendMoneyWithTag takes money, and the
        // other members merely ask whether the balance covers the price.
        Answer<IKesCurrencyController>((member, arguments) =>
            Pay((double)arguments[0]!, isSpent: member == nameof(IKesCurrencyController.SpendMoneyWithTag)));
        // With no function given, members answer by return type: false for a bool, 0 for an int
        // and null for a reference type, which includes a Task.
        Answer<ICallGeoIp>();
        Answer<IServerTimeService>();
        Answer<ITimeEventsListener>();
        Answer<IZoneManagerProvider>();
        Answer<IZoneBreakLockService>();
        Answer<IRoomDirtLockService>();
        Answer<IMachineUseLockService>();
        Answer<IDressingRoomAlertLockService>();
        Answer<IShowAlertLockService>();
        Answer<IShowEventsListener>();
        Answer<IShowIncomeService>();
        Answer<IShowExtrasSpawnService>();
        Answer<IGlobalStatsService>();
        Answer<IGameplayStatisticsService>();
        Answer<IKesPeopleScheduleEventsListener>();
        Answer<ICameraService>();
        Answer<ICitySystem>();
    }
}
