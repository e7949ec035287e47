/*
 * Builds the nodes and views that the game runs a city with, leaving out the looks, which the
 * views find through a blueprint folder and prefix. AddZones registers those looks with ZoneLooks,
 * builds each room through AddRoom and then links rooms that need one another. AddRoom sets up the
 * slots, the fixtures through AddZone, the room's view and, for a studio, its show. State
 * machines, queues, sounds and particles come from small helpers whose results are handed to the
 * views. AddMonuments stands apart and returns the manager views.
 */
using Brantol.Engine.Audio;
using Brantol.Engine.Graphs;
using Brantol.Engine.Physics;
using Brantol.FSM;
using Brantol.Kes.Content.Audio;
using Brantol.Kes.Game.Zones;
using Brantol.Kes.Modules.ControlTables;
using Brantol.Kes.Modules.Machines;
using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.Parking;
using Brantol.Kes.Modules.Refillables;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Select;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Zones;
using Brantol.Queue.Runtime;
using Brantol.Zones;
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>Builds a city's zone, show and manager views. Their looks come later, once the game knows their levels.</summary>
public static class StationBuilder
{
    /// <summary>
    /// The zone views share these two materials, so changing one while the game runs changes it for
    /// them all.
    /// </summary>
    private static readonly Material Placeholder = new("Placeholder") { Tint = new Color(1.6f, 2.6f, 3.4f, 0.6f) };
    private static readonly Material Highlight = new("Highlight") { Tint = new Color(1.3f, 1.3f, 1.1f) };
    /// <summary>
    /// Built once and shared by the money showers of the rooms.
    /// </summary>
    private static readonly Mesh Banknote = new MeshBuilder().Glowing().Box(default, new(1, 0.06f, 0.55f), White).Build();

    public static void AddZones(Node station, CityPlan city)
    {
        // Comes first, so that the folders the views are about to name already hold their looks.
        ZoneLooks.Register(city);
        // Ids must be unique within the city, since ToDictionary throws on a repeated key. It also
        // builds the rooms here and now, in the plan's order.
        var views = city.Rooms.ToDictionary(room => room.Id, room => AddRoom(station, room, city));
        // Needs a second pass, because a room may need one that stands later in the list and has
        // no view during the first. An id in Needs that matches no room throws.
        foreach (var room in city.Rooms)
        {
            if (room.Needs is not null) views[room.Id].ZoneNeeded = views[room.Needs];
        }
    }

    /// <summary>
    /// Each monument's key becomes both the node's name and the manager's id. The list is filled
    /// before returning, so the nodes exist even if the caller ignores the result.
    /// </summary>
    public static List<ManagerView> AddMonuments(Node station, CityPlan city) => [.. city.Monuments.Select(monument =>
    {
        var node = station.AddChild(monument.Key, monument.Value);
        node.AddScenery([new Placing(Ornaments.Plinth, 0, 0)], city.Accent, isIndoors: false);
        var trophy = node.AddModel("Unlocked", mesh => mesh
            .Trophy(new(0, 0.7f, 0), 1).Glowing().Star(new(0, 2.05f, 0), 0.42f, Gold));
        // Starts locked: the shrub shows and the trophy stays hidden until something switches
        // them.
        trophy.SetActive(false);
        var shrub = node.AddModel("Locked", mesh => mesh.Ball(new(0, 1, 0), 0.42f, Leaf), isIndoors: false);
        return node.Add(new ManagerView { Id = monument.Key, UnlockedObject = trophy, LockedObject = shrub });
    })];

    private static KesZoneView AddRoom(Node station, RoomPlan room, CityPlan city)
    {
        // Children inherit this layer, so a tap on a fixture or a model counts for selection too.
        // Anything below that must not catch taps has to set a layer of its own, as the triggers
        // in ZoneLooks do.
        var node = station.AddChild(new Node(room.Id)
        {
            LocalPosition = room.Area.Center,
            Layer = SelectService.LAYER_MASK_NAME
        });
        node.Add(new BoxCollider { Center = new(0, 0.5f, 0), Size = new(room.Area.Width, 1, room.Area.Depth) });
        // Goes with the litter that ZoneLooks lays in the same kind of room: its FillViews cover
        // ranges of a fill level.
        if (room.Kind == RoomKind.Room) node.Add(new RefillableView());
        foreach (var spot in SpotsOf(room, city)) node.AddSlot(spot);
        // The place in the plan's list, from 0, becomes OrderInMenu, so reordering the fixtures
        // reorders their menu.
        foreach (var (order, zone) in room.Zones.Index()) AddZone(node, room, zone, order);

        // Levels match the numbers of the looks: 0 is the plot and 1 the finished room.
        var (id, template, folder, level) = (room.Id, room.TemplateId, ZoneLooks.FolderOf(room.Id), room.StartsBuilt ? 1 : 0);
        var zoom = node.AddChild("ZoomPoint").Add(new ZoneZoomPoint { Zoom = 0.12f });
        var indicator = node.AddChild("BuildIndicator", new Vector3(0, 2, 0));
        // The kinds differ in their view type and extras: a car park gets its lanes in and out, a
        // show store always has a money shower, and any other room has one when it holds a show.
        // The arms must stay convertible to KesZoneView, which AddZones needs for linking.
        var view = node.Add(room.Kind switch
        {
            RoomKind.CarPark => new ZoneParkingView
            {
                Id = id, TemplateId = template, BlueprintFolder = folder, BlueprintPrefix = ZoneLooks.Prefix,
                InitialLevel = level, ZoomPoint = zoom, BuildIndicatorPivot = indicator,
                PlaceholderMaterial = Placeholder, HighlightMaterial = Highlight,
                EnterRoads = CarParkBuilder.AddLane(node, room, isWayOut: false),
                ExitRoads = CarParkBuilder.AddLane(node, room, isWayOut: true),
            },
            RoomKind.ShowStore => new KesZoneView
            {
                Id = id, TemplateId = template, BlueprintFolder = folder, BlueprintPrefix = ZoneLooks.Prefix,
                InitialLevel = level, ZoomPoint = zoom, BuildIndicatorPivot = indicator,
                PlaceholderMaterial = Placeholder, HighlightMaterial = Highlight, MoneyParticles = AddMoneyShower(node),
            },
            _ => new RoomView
            {
                Id = id, TemplateId = template, BlueprintFolder = folder, BlueprintPrefix = ZoneLooks.Prefix,
                InitialLevel = level, ZoomPoint = zoom, BuildIndicatorPivot = indicator,
                PlaceholderMaterial = Placeholder, HighlightMaterial = Highlight,
                MoneyParticles = room.Show is null ? null : AddMoneyShower(node),
            },
        });
        if (room.Show is { } show) AddShow(node, room, show);
        return view;
    }

    /// <summary>
    /// Collects the slots that belong to the room itself and so outlast its looks. A room needs at
    /// least one door, because the entry takes its direction from the first. Kinds other than Room
    /// get the entry, the alert and the plan's own spots.
    /// </summary>
    private static IEnumerable<Spot> SpotsOf(RoomPlan room, CityPlan city)
    {
        var entry = new Spot(KesSlotType.EntryRoomPoint, room.Entry.X, room.Entry.Z, room.Doors[0].Yaw + 180);
        var alert = new Spot(KesSlotType.ForAlert, 0, 0) { Height = 2.4f };
        if (room.Kind != RoomKind.Room) return [entry, alert, .. room.Spots];

        // A studio uses its entry for staff and audience alike and puts the pickup 0.7 in front of
        // the tape. Another room gets up to six wander points, unless its plan already has some.
        // Skip and Take accept a short list: 5 free points leave 3 to wander to, and 2 leave none.
        Spot[] ofItsKind = room.Show is { } show
            ?
            [
                entry with { Type = KesSlotType.EmployeesEntryPoint },
                entry with { Type = KesSlotType.SpectatorsEntryPoint },
                new(KesSlotType.ForRecordingPickup, show.TapeX, show.TapeZ + 0.7f, 180),
            ]
            : room.Spots.Any(spot => spot.Type == KesSlotType.ForWandering) ? []
            : [.. city.FreeFloor(room, 0.7f).Skip(2).Take(6).Select(point => Spot.Wander(point.X, point.Z))];
        return
        [
            entry,
            alert,
            .. city.FreeFloor(room, 0.6f).Take(2)
            .Select(point => new Spot(KesSlotType.ForCleaning, point.X, point.Z, 30, "sweep")),
            .. ofItsKind,
            .. room.Spots,
        ];
    }

    /// <summary>
    /// Adds what a studio needs beyond a room. The tape starts hidden, and the story counter exists
    /// just for shows with a tray; without one, both report fields of the view stay null.
    /// </summary>
    private static void AddShow(Node node, RoomPlan room, ShowPlan show)
    {
        var tape = node.AddModel("Tape", mesh => mesh
            .Move(show.TapeX, 0.7f, show.TapeZ).Box(default, new(0.46f, 0.32f, 0.1f), Red)
            .Mirrored(reel => reel.Glowing().Dot(new(0.11f, 0.17f, 0.06f), 0.08f, White, 8)));
        tape.SetActive(false);
        var stories = show.StoryTray is { } tray ? AddStoryCount(node, tray) : null;
        // The label sits on the Count node, whose parent is the ReportDropZone node that
        // AddStoryCount made. Putting another node between them would hand the view the wrong drop
        // zone.
        node.Add(new ShowView
        {
            ReportDropZone = stories?.Node.Parent,
            ReportCountLabel = stories,
            TemplateId = room.TemplateId,
            RecordingTape = tape,
            Fsm = AddGraph(node, show.Graph),
            AudioSource = node.Add(new SoundSource()),
            Jingle = Sounds.Jingle(show.Type),
        });
    }

    // The show looks for the slot before the save is loaded, so it belongs to the room and not to one of its looks.
    private static WorldText AddStoryCount(Node room, Placing tray)
    {
        // The reporter stands 0.8 in front of the tray and turns to face it: a tray at (2, 1) with
        // yaw 0 puts the slot at (2, 1.8) with yaw 180.
        var reporter = tray.ToParent(Vector3.UnitZ * 0.8f);
        room.AddSlot(new Spot(KesSlotType.ForReportDrop, reporter.X, reporter.Z, tray.Yaw + 180));
        return room.AddChild("ReportDropZone", tray.Position).AddChild("Count", new Vector3(0, 1.45f, 0))
            .Add(new WorldText { Size = 0.45f });
    }

    private static void AddZone(Node parent, RoomPlan room, Fixture zone, int order)
    {
        // ZoneLooks.Register files the fixture's looks under this same id, so both must go on
        // using IdOf and FolderOf or the view will look in an empty folder.
        var id = room.IdOf(zone);
        var node = parent.AddPlaced(id, zone.Position, zone.Yaw);
        var (template, folder, level) = (room.TemplateOf(zone), ZoneLooks.FolderOf(id), zone.StartsBuilt ? 1 : 0);
        var zoom = node.AddChild("ZoomPoint").Add(new ZoneZoomPoint { Zoom = 0.05f });
        // Fixtures without a graph or without queue places get null here and no node for it.
        var fsm = GraphOf(zone.Prop.Kind) is { } graph ? AddGraph(node, graph) : null;
        var queue = zone.Prop.QueuePlaces > 0 ? AddQueue(node, zone.Prop) : null;
        AddSounds(node, zone.Prop);
        if (zone.Prop.Kind == PropKind.Machine) node.Add(new RefillableView());

        // The van holds this slot for good, so it must outlive the bay's looks and come before their slots.
        if (zone.Prop.Kind == PropKind.ParkingBay) node.AddSlot(new Spot(KesSlotType.ParkingSpot, 0, 0));

        // A kind without an arm of its own becomes a plain KesZoneView. When adding a kind, check
        // GraphOf as well, since its fallback is to have no state machine at all.
        node.Add(zone.Prop.Kind switch
        {
            PropKind.Machine => new MachineView
            {
                Id = id, TemplateId = template, BlueprintFolder = folder, BlueprintPrefix = ZoneLooks.Prefix,
                InitialLevel = level,
                OrderInMenu = order, ZoomPoint = zoom, Fsm = fsm, QueueView = queue,
                PlaceholderMaterial = Placeholder, HighlightMaterial = Highlight,
            },
            PropKind.ControlTable => new ControlTableView
            {
                Id = id, TemplateId = template, BlueprintFolder = folder, BlueprintPrefix = ZoneLooks.Prefix,
                InitialLevel = level,
                OrderInMenu = order, ZoomPoint = zoom, Fsm = fsm,
                PlaceholderMaterial = Placeholder, HighlightMaterial = Highlight,
            },
            PropKind.ParkingBay => new ZoneParkingSlotView
            {
                Id = id, TemplateId = template, BlueprintFolder = folder, BlueprintPrefix = ZoneLooks.Prefix,
                InitialLevel = level,
                OrderInMenu = order, ZoomPoint = zoom, Fsm = fsm, VehicleBackPoints = CarParkBuilder.AddBackPoints(node),
                PlaceholderMaterial = Placeholder, HighlightMaterial = Highlight,
            },
            PropKind.Phone => new PhoneZoneView
            {
                Id = id, TemplateId = template, BlueprintFolder = folder, BlueprintPrefix = ZoneLooks.Prefix,
                InitialLevel = level,
                OrderInMenu = order, ZoomPoint = zoom, Fsm = fsm,
                PlaceholderMaterial = Placeholder, HighlightMaterial = Highlight,
            },
            _ => new KesZoneView
            {
                Id = id, TemplateId = template, BlueprintFolder = folder, BlueprintPrefix = ZoneLooks.Prefix,
                InitialLevel = level,
                OrderInMenu = order, ZoomPoint = zoom, Fsm = fsm, QueueView = queue,
                PlaceholderMaterial = Placeholder, HighlightMaterial = Highlight,
            },
        });
    }

    /// <summary>
    /// Kinds that behave alike share a graph, so editing the file for one changes the other: a
    /// phone runs as a crew spot, a control table as a work station.
    /// </summary>
    private static string? GraphOf(PropKind kind) => kind switch
    {
        PropKind.CrewSpot or PropKind.Phone => "zones/crew-spot",
        PropKind.ShowProp => "zones/show-prop",
        PropKind.Seats => "zones/seats",
        PropKind.StaffedDesk => "zones/staffed-desk",
        PropKind.BoxOffice => "zones/box-office",
        PropKind.Machine => "zones/machine",
        PropKind.Seat => "zones/seat",
        PropKind.WorkStation or PropKind.ControlTable => "zones/work-station",
        PropKind.ParkingBay => "zones/parking-slot",
        _ => null,
    };

    // Switched off, or it would run by itself in the frames before its view takes charge of it.
    private static Fsm AddGraph(Node owner, string graph)
    {
        // Runner and state machine share a node of their own. The caller must pass the returned
        // Fsm to its view, which is what takes charge of it.
        var node = owner.AddChild("Graph");
        node.Add(new GraphRunner { Graph = graph, Enabled = false });
        return node.Add(new Fsm());
    }

    /// <summary>
    /// The view is given no list of places: the Place children carry the positions, in the order of
    /// the prop's QueuePoints, and are there before the view is added.
    /// </summary>
    private static QueueView AddQueue(Node owner, Prop prop)
    {
        var node = owner.AddChild("Queue");
        foreach (var point in prop.QueuePoints) node.AddPlaced("Place", point, 180);
        return node.Add(new QueueView());
    }

    /// <summary>
    /// Breaking decides whether there is sound at all, so a machine that cannot break would lose
    /// its working sounds too. Other breakable props get the broken clip alone.
    /// </summary>
    private static void AddSounds(Node owner, Prop prop)
    {
        if (!prop.CanBreak) return;

        var source = owner.Add(new SoundSource { IsSpatial = true });
        owner.Add(prop.Kind == PropKind.Machine
            ? new MachineAudioController
            {
                AudioSource = source, BrokenClip = Sounds.Broken,
                StartJobClip = Sounds.MachineStart, JobLoopClip = Sounds.MachineLoop, FinishJobClip = Sounds.MachineFinish,
            }
            : new KesZoneAudioController { AudioSource = source, BrokenClip = Sounds.Broken });
    }

    /// <summary>
    /// Sets neither Loop nor PlayOnEnable, leaving the start to the view that receives it as
    /// MoneyParticles. A shower is about 34 notes: the burst of 16 and 30 a second for 0.6 seconds.
    /// </summary>
    private static ParticleEmitter AddMoneyShower(Node room) => room
        .AddChild("Money", new Vector3(0, 1.5f, 0)).Add(new ParticleEmitter
        {
            Duration = 0.6f, Burst = 16, Rate = 30, Lifetime = 1.5f, Velocity = new Vector3(0, 6.5f, 0),
            Scatter = new Vector3(2.4f, 1.5f, 2.4f),
            Gravity = 9, Spin = 240, StartSize = 0.5f, EndSize = 0.5f, Mesh = Banknote, Colors =
                [Green, Green.Lighter(0.4f), Gold],
        });
}
