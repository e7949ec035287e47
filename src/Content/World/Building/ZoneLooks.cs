/*
 * Registers a blueprint for each state of each room and fixture, under a path made of the zone's
 * folder and the look's name. The views from StationBuilder carry the same folder and prefix,
 * which is how a level leads to its look. Register stores callbacks such as Plot, Room and
 * Furniture, which fill a node when a look is made; slots, obstacles and effects added there
 * belong to that look and go with it. What must outlive a look belongs in StationBuilder.
 */
using Brantol.Engine.Animation;
using Brantol.Engine.Physics;
using Brantol.Kes.Modules.ControlTables;
using Brantol.Kes.Modules.Doors;
using Brantol.Kes.Modules.Refillables;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Zones;
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>The blueprints that a zone's view swaps as the zone is built and upgraded.</summary>
public static class ZoneLooks
{
    /// <summary>
    /// NameOf builds names with it and StationBuilder gives it to the views, so both sides change
    /// together.
    /// </summary>
    public const string Prefix = "Look";

    // Layers are inherited, and a trigger on the room's own would catch the taps meant for it.
    private const string TriggerLayer = "Triggers";

    /// <summary>
    /// Where each heap of litter starts to count. The ranges run on to 1 and so add up: a level of
    /// 0.6 lies in the first two. Their number is also the limit on heaps in a room.
    /// </summary>
    private static readonly float[] LitterFrom = [0.2f, 0.5f, 0.8f];
    /// <summary>
    /// Starts just above 0, so that an empty machine has bare shelves. A level of 0.5 falls in the
    /// ranges of two shelves and 0.7 in all three.
    /// </summary>
    private static readonly float[] StockFrom = [0.01f, 0.34f, 0.67f];
    private static readonly Material Shade = new("shadow");

    public static string FolderOf(string zoneId) => $"Zones/{zoneId}";

    /// <summary>A look by its number, where 0 is unbuilt; none is the building site.</summary>
    public static string PathOf(string zoneId, int? look) => $"{FolderOf(zoneId)}/{NameOf(look)}";

    /// <summary>
    /// Rooms have the site, the plot and one finished look; fixtures have crates, a floor marker
    /// and a look for each grade. The callbacks hold on to the plan, so it should not change after
    /// this.
    /// </summary>
    public static void Register(CityPlan city)
    {
        foreach (var room in city.Rooms)
        {
            Add(room.Id, null, node => Site(node, room));
            Add(room.Id, 0, node => Plot(node, room, city.Turf));
            Add(room.Id, 1, node => Room(node, room, city));
            foreach (var zone in room.Zones)
            {
                Add(room.IdOf(zone), null, node => node.AddModel("Crates", mesh => RoomShell.Crates(mesh.Scale(0.7f))));
                Add(room.IdOf(zone), 0, node => Marker(node, zone.Prop, room.Colors));
                // Grades count from 1 because 0 is the marker. A fixture's own accent wins over
                // the room's.
                foreach (var grade in Enumerable.Range(1, PropLook.Grades))
                    Add(room.IdOf(zone), grade, node =>
                        Furniture(node, zone, new PropLook(grade, zone.Accent ?? room.Colors.Accent)));
            }
        }
    }

    /// <summary>
    /// Gives Look_00 for 0, Look_03 for 3 and Look_Building for null. Two digits are the minimum,
    /// not a limit.
    /// </summary>
    private static string NameOf(int? look) => look is { } number ? $"{Prefix}_{number:00}" : $"{Prefix}_Building";

    private static void Add(string zoneId, int? look, Action<Node> furnish) =>
        Catalog.Add(PathOf(zoneId, look), new Blueprint(NameOf(look), furnish));

    // Nobody crosses a plot or a site, so that nobody is walled in when the room goes up.
    private static void Plot(Node node, RoomPlan room, Color turf)
    {
        node.AddModel("Plot", mesh => RoomShell.DrawPlot(mesh, room, turf), isIndoors: false);
        node.AddObstacles(new Patch(room.Area.Width, room.Area.Depth));
        node.Add(new KesZoneBuildableVisual { BuildableObjects = [node.AddModel("Invitation", RoomShell.DrawInvitation)] });
    }

    private static void Site(Node node, RoomPlan room)
    {
        node.AddModel("Site", mesh => RoomShell.DrawSite(mesh, room));
        node.AddObstacles(new Patch(room.Area.Width, room.Area.Depth));
        node.AddChild("Dust", new Vector3(0, 0.3f, 0)).Add(new ParticleEmitter
        {
            Loop = true, PlayOnEnable = true, Rate = 5, Lifetime = 1.4f, EndSize = 0.9f, Colors = [White.WithAlpha(0.55f)],
            Material = new Material("fx") { IsUnlit = true },
            Area = new Vector3(room.Area.Width / 3, 0, room.Area.Depth / 3), Scatter = new Vector3(0.25f),
        });
    }

    /// <summary>
    /// Lays out the finished room. The obstacles are the stretches from RoomShell.Walls, so
    /// doorways stay open to walk through. Car parks and show stores end after their scenery;
    /// litter and studio gear are for the Room kind.
    /// </summary>
    private static void Room(Node node, RoomPlan room, CityPlan city)
    {
        if (room.Kind == RoomKind.CarPark) node.AddModel("Ground", mesh => CarParkBuilder
            .DrawGround(mesh, room), isIndoors: false);
        else node.AddModel("Shell", mesh => RoomShell.DrawBuilt(mesh, room));
        node.AddObstacles(RoomShell.Walls(room).Select(wall => wall.Patch));
        node.AddScenery(room.FixedProps, room.Colors.Accent, isIndoors: true);
        if (room.Kind != RoomKind.Room) return;

        // Bigger rooms get fuller heaps: 10 by 9 gives 2 + 3 = 5 pieces.
        var perHeap = 2 + (int)(room.Area.Width * room.Area.Depth / 30);
        // Zip ends with the shorter list, so there are at most three heaps and any further free
        // points stay clean. With 5 to a heap, 12 points make heaps of 5, 5 and 2.
        foreach (var (heap, from) in city.FreeFloor(room, 0.3f).Chunk(perHeap).Zip(LitterFrom))
        {
            // The row has no step of its own, because each piece moves to its own point. The
            // threshold shifts the kinds, so that the heaps begin with index 2, 5 and 8 and do not
            // look alike.
            var litter = node.AddModel("Litter", mesh => mesh.Row(heap.Length, default, default, (piece, i) =>
                RoomShell.DrawLitter(piece.Move(heap[i]).Turn(i * 70), i + (int)(from * 10))));
            litter.Add(new FillView { MinPercentage = from, MaxPercentage = 1 });
            litter.SetActive(false);
        }

        if (room.Show is not null) Studio(node, room);
    }

    /// <summary>
    /// The caller must have checked that the room has a show. The first door is the studio door,
    /// and the sign and gate hang on a node placed there, so they follow its position and yaw.
    /// </summary>
    private static void Studio(Node node, RoomPlan room)
    {
        var door = room.Doors[0];
        var doorway = node.AddPlaced("Doorway", door.Inside(room.Area, 0.1f), door.Yaw);
        // Left of the opening: half the sign's 1.6 plus 0.05 keeps its edge just clear of the
        // door.
        var sign = new Vector3(-door.Width / 2 - 0.85f, 0.55f, 0);
        doorway.AddModel("Sign", mesh => mesh.Box(sign, new(1.6f, 0.56f, 0.2f), Charcoal));
        var offAir = doorway.AddModel("OffAir", mesh => mesh
            .Lettering(sign + new Vector3(0, 0.28f, 0.11f), "On air", 0.24f, Grey));
        var onAir = doorway.AddModel("OnAir", mesh => mesh.Move(sign + new Vector3(0, 0.28f, 0.11f))
            .Screen(default, 1.52f, 0.48f, Red).Neon(new(0, 0, 0.01f), "On air", 0.24f, White));
        // A studio starts off air, with the grey letters showing.
        onAir.SetActive(false);

        var lights = node.AddChild(new Node("Lights") { Layer = TriggerLayer });
        lights.Add(new BoxCollider { Size = new(room.Area.Width, 6, room.Area.Depth), IsTrigger = true });
        // Lies at 0.075, above the floor and the flat litter, so that it darkens both. The wash is
        // 0.2 short on each side and stays inside the walls.
        var darkness = lights.AddModel("Darkness", mesh => mesh
            .Floor(new(0, 0.075f, 0), room.Area.Width - 0.4f, room.Area.Depth - 0.4f, Ink.WithAlpha(0.2f)), isStatic: false);
        darkness.Require<MeshRenderer>().Material = Shade;

        node.Add(new ShowRoomViewData
        {
            DoorView = Gate(doorway, door.Width, room.Colors.Accent),
            ShowLights = lights.Add(new ShowLightsView { Darkness = darkness }),
            OnAirObjects = onAir,
            OffAirObjects = offAir,
            ShowLabel = room.Show!.Graph == ShowPlan.Telethon ? Totaliser(node, room) : null,
        });
    }

    // On top of the back wall and turned to the camera, because its figures are.
    private static WorldText Totaliser(Node node, RoomPlan room)
    {
        // A yaw of 32 faces the camera: LotBuilder.ViewDirection runs 30 along X for 48 along Z,
        // and the arctangent of 30 / 48 is 32 degrees. If that direction changes, this must
        // follow.
        var board = node.AddPlaced("Totaliser", new Vector3(room.Doors[0].At * 0.8f, room.WallHeight, -room.Area.Depth / 2), 32);
        board.AddModel("Model", mesh => TelethonSet.DrawTotaliser(mesh, room.Colors.Accent));
        return board.AddChild("Total", new Vector3(0, 1.2f, 0.15f)).Add(new WorldText { Size = 0.58f, Color = Lamp });
    }

    /// <summary>
    /// Two leaves meet in the middle and slide apart by half the width. For a width of 2 they rest
    /// around -0.5 and 0.5 and open to -1.5 and 1.5, clear of the opening. The clip finds them by
    /// name below the gate, so node and clip names must match. The Shut clip moves nothing and
    /// stands for the resting place.
    /// </summary>
    private static DoorView Gate(Node doorway, float width, Color color)
    {
        var gate = doorway.AddChild(new Node("Gate") { Layer = TriggerLayer });
        var (open, shut) = (new Clip("Open", 0.2f), new Clip("Shut", 0.2f));
        foreach (var (name, side) in new[] { ("LeftLeaf", -1), ("RightLeaf", 1) })
        {
            gate.AddModel(name, mesh => mesh
                .Box(new(side * width / 4, 0.05f, 0), new(width / 2 - 0.03f, 0.42f, 0.08f), color, White), isStatic: false);
            open.Move(name, _ => Vector3.UnitX * side * width / 2);
        }

        var machine = new AnimationMachine().Bool("isOpen");
        var (closed, opened) = (machine.State("Shut", shut), machine.State("Open", open));
        closed.To(opened, When.On("isOpen"));
        opened.To(closed, When.Off("isOpen"));
        gate.Add(new BoxCollider { Size = new(width + 1, 6, 2.4f), IsTrigger = true });
        return gate.Add(new DoorView { Animator = gate.Add(new Animator(machine)) });
    }

    private static void Marker(Node node, Prop prop, RoomColors colors)
    {
        // Tints the floor's own colour by 30 percent, towards dark on a light floor and towards
        // white on a dark one, so the outline shows on either.
        var ink = Color.Lerp(colors.Floor, colors.Floor.ToVector4().Y > 0.6f ? Ink : White, 0.3f);
        var marker = node.AddModel("Marker", mesh => mesh.Dashes(prop.Outline, 0.06f, 0.24f, ink));
        node.Add(new KesZoneBuildableVisual { BuildableObjects = [marker] });
    }

    private static void Furniture(Node node, Fixture zone, PropLook look)
    {
        var prop = zone.Prop;
        node.AddProp(prop, look);
        // A higher grade keeps the slots of the lower ones: a spot from grade 2 is there in grade
        // 2 and every grade above.
        foreach (var spot in prop.Spots.Where(spot => spot.FromGrade <= look.Grade)) node.AddSlot(spot, zone.IsRequired);

        if (prop.Stock is { } stock)
        {
            foreach (var (shelf, from) in StockFrom.Index())
                node.AddModel("Stock", mesh => stock(mesh, shelf)).Add(new FillView { MinPercentage = from, MaxPercentage = 1 });
        }

        if (prop.CanBreak) Smoke(node);

        if (prop.Kind == PropKind.ControlTable)
        {
            node.Add(new ControlTableLevelingView
            {
                ShowIconRenderer = node.AddChild("ShowIcon", new Vector3(0.62f, 1.45f, -0.2f))
                    .Add(new SpriteRenderer { Size = 0.55f }),
                ChairIndexLabel = node.AddChild("ChairIndex", new Vector3(0.6f, 0.35f, 0.4f)).Add(new WorldText { Size = 0.28f }),
            });
        }
    }

    private static void Smoke(Node node)
    {
        var smoke = node.AddChild("Smoke", new Vector3(0, 1.4f, 0));
        // Switched off before the emitter is added, as PlayOnEnable could otherwise start the
        // smoke on a working machine. Switching the node on is then what starts it.
        smoke.SetActive(false);
        smoke.Add(new KesZoneBreakEffect());
        smoke.Add(new ParticleEmitter
        {
            Loop = true, PlayOnEnable = true, Rate = 7, Lifetime = 1.5f, StartSize = 0.25f, EndSize = 0.75f,
            Scatter = new Vector3(0.22f), Colors = [Grey, Charcoal, Steel, Orange], Material = new Material("fx"),
        });
    }
}
