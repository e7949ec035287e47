/*
 * Builds a small studio out of code so that zone tests need no scene. A test calls Add for each
 * zone, then Open, which makes controllers from the views and links them; after that it acts on
 * them and moves time with Advance. Zones and people run one shared graph that counts events into
 * variables, which Heard reads back. Properties such as IsLocked, Managers and GlobalEffects feed
 * the services that the constructor binds.
 */
using Brantol.Engine.Rendering;
using Brantol.Kes.Modules.DressingRoom;
using Brantol.Kes.Modules.Machines;
using Brantol.Kes.Modules.Machines.Secondary;
using Brantol.Kes.Modules.Particles;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Refillables;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Rooms.Secondary;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Stats;
using Brantol.Kes.Modules.Zones;
using Brantol.Kes.Modules.Zones.Secondary;
using Brantol.Queue.Runtime;
using Brantol.TimedJobs.Primary;

namespace Brantol.Tests.Modules;

/// <summary>Zones of the test's making, whose graphs and people count the events that they hear.</summary>
internal sealed class ZoneRig : StudioFixture
{
    /// <summary>
    /// An event has to be listed here for Heard to count it. This field must stay above the graph
    /// text: static fields are initialised in textual order, and the text is built from this array.
    /// </summary>
    private static readonly string[] CountedEvents =
    [
        "INITIALIZE", "QUEUE_ENTER", "QUEUE_CLOSE", "QUEUE_FINISH", "QUIT_JOB", "USING_FINISHED", "JOB_FINISHED", "ZONE_BROKEN",
        "MACHINE_USE", "MACHINE_REFILL",
    ];

    // Counts each event in the variable of its name.
    private static readonly string CountingGraph = $$"""
        variables:
          ZoneId: string
          PeopleId: int
          AssociatedZoneId: string
          CurrentQueueZone: string
        {{ForEachEvent(name => $"  {name}: int")}}
        on:
        {{ForEachEvent(name => $"  {name}: Heard_{name}")}}
        states:
          Idle: {}
        {{ForEachEvent(name => $"  Heard_{name}: {{ do: [ AddToInt: {{ variable: ${name} }} ] }}")}}
        """;

    public ZoneRig() : base(CountingGraph)
    {
        // Ten frames a second keep the tests short. Advance derives its number of frames from this
        // value.
        Host.FrameTime = 0.1f;
        PeopleTemplates.Add(new() { id = "Worker", visualSuffix = "01", hourlySalary = 40 });

        Container.Bind<IZonesSystemSaveService>().To<ZonesSystemSaveService>();
        Container.Bind<KesZonePersistenceService>();
        Container.Bind<RoomPersistenceService>();
        Container.Bind<MachinePersistenceService>();

        // These answers read the properties when asked, so a test can change them at any time,
        // also after Open.
        Answer<IZoneManagerProvider>((_, arguments) => Managers.Contains((string)arguments[0]!));
        // An effect that was not set counts as 0.
        Answer<IGlobalStatsService>((_, arguments) => GlobalEffects.GetValueOrDefault((string)arguments[0]!));
        // The three lock services are asked whether something may happen, hence the negation.
        Answer<IZoneBreakLockService>((_, _) => !IsLocked);
        Answer<IRoomDirtLockService>((_, _) => !IsLocked);
        Answer<IMachineUseLockService>((_, _) => !IsLocked);
        Answer<IParticlePoolService>();
    }

    public IZonesSystemSaveService Records => Get<IZonesSystemSaveService>();

    /// <summary>While set, nothing breaks, gets dirty or runs out with use.</summary>
    public bool IsLocked { get; set; }

    public HashSet<string> Managers { get; } = [];
    public Dictionary<string, float> GlobalEffects { get; } = [];

    /// <summary>
    /// The counts live in the graph's variables and add up from the moment the graph runs, so tests
    /// compare totals and not changes.
    /// </summary>
    public static int Heard(KesZoneController zone, string eventName) => zone.View.Fsm!.GetInt(eventName);

    public static int Heard(KesPeopleController person, string eventName) => person.Fsm!.GetInt(eventName);

    /// <summary>Adds a zone's view, with a queue and a graph. Each look has one slot, and whatever else is furnished.</summary>
    public KesZoneView Add(
        string id, KesZoneStaticModel template, int level = 1, KesZoneView? parent = null, Action<Node>? furnish = null)
    {
        // The caller's template is altered here, so two zones must not share one object.
        template.id = id;
        // A template without a maximum gets 3 levels, which tests rely on when they expect a zone
        // to be at its top.
        if (template.maxLevel == 0) template.maxLevel = 3;
        ZoneTemplates[id] = template;

        Catalog.Add($"Zones/{id}_Building", new Blueprint("Building", _ => { }));
        // Level 0 has a look too, so a maximum of 3 gives four blueprints, 00 to 03.
        for (var look = 0; look <= template.maxLevel; look++)
        {
            // The callback runs when a look is built, so each new look gets its own slot and
            // furnishing.
            Catalog.Add($"Zones/{id}_{look:00}", new Blueprint(id, root =>
            {
                root.AddChild("Slot", Vector3.UnitX).Add(new KesSlotView { SlotType = KesSlotType.ForUse });
                furnish?.Invoke(root);
            }));
        }

        var node = new Node(id);
        var fsm = AddGraph(node.AddChild("Graph"), CountingGraph);
        var queue = node.AddChild("Queue").Add<QueueView>();
        // Four places, so a queue capacity of 3 is what limits the line and not a lack of points.
        for (var place = 0; place < 4; place++) queue.AddPoint();
        node.Add<RefillableView>();

        // The view class has to fit the controller type, because room and machine tests cast to
        // the matching controllers. Those two views get neither the queue nor the highlight
        // material, so tests of these use a plain zone.
        var view = node.Add(template.controllerType switch
        {
            "Room" => new RoomView
            {
                Id = id, TemplateId = id, BlueprintFolder = "Zones", BlueprintPrefix = id, InitialLevel = level, Fsm = fsm,
            },
            "Machine" => new MachineView
            {
                Id = id, TemplateId = id, BlueprintFolder = "Zones", BlueprintPrefix = id, InitialLevel = level, Fsm = fsm,
            },
            _ => new KesZoneView
            {
                Id = id, TemplateId = id, BlueprintFolder = "Zones", BlueprintPrefix = id, InitialLevel = level, Fsm = fsm,
                QueueView = queue, HighlightMaterial = new Material("Highlight"),
            },
        });
        (parent?.Node ?? Host.Root).AddChild(node);
        return view;
    }

    /// <summary>Makes the zones of all views added so far.</summary>
    public void Open()
    {
        Get<KesZoneCreator>().CreateZones(Host.Root.GetAllInChildren<KesZoneView>());
        // Parents and needed zones can be linked only once the controllers from the line above
        // exist.
        Get<KesZoneResolver>().ResolveHierarchy();
    }

    /// <summary>For a test that needs just one zone.</summary>
    public KesZoneController Open(KesZoneStaticModel template, int level = 1, Action<Node>? furnish = null)
    {
        Add("Zone", template, level, furnish: furnish);
        Open();
        return this["Zone"];
    }

    /// <summary>
    /// The template is registered in the constructor, so the result is taken to be non-null.
    /// </summary>
    public KesPeopleController Spawn() => SpawnPerson("Worker")!;

    public void Advance(float seconds)
    {
        // Rounding keeps float error from adding a frame: a quotient just above 12 would otherwise
        // run 13. Tests go a little past a duration, such as 2.2 for 2, because summed steps of
        // 0.1 may fall just short.
        for (var frame = 0; frame < MathF.Round(seconds / Host.FrameTime); frame++)
        {
            // The host moves first, then jobs, then zones, so a job that ends in a frame is
            // already over when the zones tick.
            Host.Step();
            Get<ITimedJobsSystem>().Tick(Host.FrameTime);
            Zones.Tick(Host.FrameTime);
        }
    }

    /// <summary>
    /// The lines bring their own indentation, since text inserted into the raw string is not
    /// indented for them.
    /// </summary>
    private static string ForEachEvent(Func<string, string> line) => string.Join('\n', CountedEvents.Select(line));
}
