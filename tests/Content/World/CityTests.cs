/*
 * Builds each city in a headless host and measures it: whether slots, queues and routes can be
 * walked, whether obstacles overlap, and whether the camera limits take in the rooms. Load
 * prepares a city at a chosen grade and scans its path grid, so the geometry tests read positions
 * only after it returns. The test of the views goes through the registered scenes instead, and the
 * test of slot order needs just the plan. Names also feeds the table tests.
 */
using Brantol.Engine.Headless;
using Brantol.Engine.Pathfinding;
using Brantol.Engine.Rendering;
using Brantol.Kes.Content.World;
using Brantol.Kes.Game.City;
using Brantol.Kes.Game.Station;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Station;
using Brantol.Kes.Modules.Zones;
using Brantol.Queue.Runtime;

namespace Brantol.Tests.Content;

public sealed class CityTests : IDisposable
{
    // The longest straight step from the open floor onto a seat.
    private const float StepOntoSeat = 0.8f;

    private readonly HeadlessHost _host = new();

    public static TheoryData<string> Names => [.. Cities.All.Select(city => city.SceneName)];

    /// <summary>
    /// Pairs every city with consecutive grades beginning at CityPreview.New, one more in number
    /// than PropLook.Grades.
    /// </summary>
    public static IEnumerable<object[]> Stages =>
        from city in Cities.All
        from grade in Enumerable.Range(CityPreview.New, PropLook.Grades + 1)
        select new object[] { city.SceneName, grade };

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Routes are sampled at 41 points a leg, both ends included, so a leg 10 long is tested every
    /// 0.25.
    /// </summary>
    [Theory, MemberData(nameof(Stages))]
    public void EverySlotAndQueuePlaceCanBeWalkedTo(string name, int grade)
    {
        var (city, root, grid) = Load(name, grade);
        // At the New stage only the rooms that start built are checked; at later grades all of
        // them are.
        var built = city.Rooms.Where(room => grade > CityPreview.New || room.StartsBuilt)
            .Select(room => root.GetAllInChildren<KesZoneView>().Single(view => view.Id == room.Id)).ToList();
        var slots = built.SelectMany(room => room.Node.GetAllInChildren<KesSlotView>())
            .Where(slot => slot.SlotType is not (KesSlotType.ForAlert or KesSlotType.ParkingSpot));
        var seats = slots.Where(slot => slot.AnimationName.StartsWith("sit", StringComparison.Ordinal));
        var places = built.SelectMany(room => room.Node.GetAllInChildren<QueueView>()).SelectMany(queue => queue.Node.Children);

        AssertNone(slots.Except(seats).Select(slot => slot.Node).Concat(places).Where(node => !grid.IsWalkable(node.Position)));
        // A seat's own point need not be walkable. Instead there must be floor close enough to
        // step from, and in the same room, because the nearest floor could otherwise lie on the
        // far side of a wall.
        AssertNone(seats.Select(seat => seat.Node).Where(node =>
            grid.NearestWalkable(node.Position) is not { } floor || Vector3.Distance(floor, node.Position) > StepOntoSeat
            || RoomAt(city, floor) != RoomAt(city, node.Position)));

        // These are walked in straight lines, whatever stands on them.
        Assert.Empty(
            from route in city.Routes.Entries.Concat(city.Routes.Pickets)
            from leg in route.Zip(route.Skip(1))
            from step in Enumerable.Range(0, 41)
            let point = Vector2.Lerp(leg.First, leg.Second, step / 40f)
            where !grid.IsWalkable(new(point.X, 0, point.Y))
            select point);
    }

    [Theory, MemberData(nameof(Names))]
    public void PeopleAreNeverPutDownInFurniture(string name)
    {
        var (city, root, _) = Load(name, PropLook.Grades);
        var obstacles = root.GetAllInChildren<Obstacle>();
        // An entry point of a room counts only if the room has a staffed desk. Each such slot must
        // lie inside some room's area, as a null from RoomAt would throw here.
        var spawns = root.GetAllInChildren<KesSlotView>().Where(slot =>
            slot.SlotType == KesSlotType.EmployeesEntryPoint
            || (slot.SlotType == KesSlotType.ForWandering && slot.Node.Path.Contains("RESTROOM"))
            || (slot.SlotType == KesSlotType.EntryRoomPoint
                && RoomAt(city, slot.Position)!.Zones.Any(z => z.Prop.Kind == PropKind.StaffedDesk)));

        AssertNone(spawns.Select(slot => slot.Node).Where(node => Enumerable.Range(0, 200).Any(i =>
        {
            // The points form a sunflower spiral: turning by 137.5 degrees each time and growing
            // with the square root spreads 200 of them evenly over a disc of radius 2. Point 50
            // lies at 2 * sqrt(0.25) = 1 from the node.
            var point = node.Position + Vector3.Transform(Vector3.UnitX,
                Maths.Euler(0, i * 137.5f, 0)) * 2 * MathF.Sqrt(i / 200f);
            return obstacles.Any(obstacle => Covers(obstacle, point));
        })));
    }

    [Theory, MemberData(nameof(Names))]
    public void NothingOverlapsAndTheFullCityKeepsToItsTriangles(string name)
    {
        var (_, root, _) = Load(name, PropLook.Grades);
        var obstacles = root.GetAllInChildren<Obstacle>();

        // Each pair comes up in both orders, which matters: the samples of a large obstacle can
        // miss a small one that stands between them, while the small one's samples hit the large
        // one. Nodes 10 or more apart are skipped.
        Assert.Empty(
            from one in obstacles
            from other in obstacles
            where one.Node != other.Node && Vector3.Distance(one.Node.Position, other.Node.Position) < 10
            where Samples(one).Any(point => Covers(other, point))
            select $"{one.Node.Path} at {one.Node.Position} and {other.Node.Path}");
        Assert.InRange(root.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh.TriangleCount), 1, 80_000);
    }

    [Theory, MemberData(nameof(Names))]
    public void GranderLooksOnlyAddSlotsAtTheEnd(string name)
    {
        Assert.All(Find(name).Rooms.SelectMany(room => room.Zones), zone =>
        {
            // Grades may repeat but never fall, so 0, 0, 2 passes. With 0, 2, 1 the last spot
            // would be second at grade 1 and third at grade 2, shifting the index of a slot
            // already there.
            var grades = zone.Prop.Spots.Select(spot => spot.FromGrade).ToList();
            Assert.Equal(grades.Order(), grades);
        });
    }

    [Theory, MemberData(nameof(Names))]
    public void TheGameFindsTheViewsAndTheCameraLimitsFrameEveryRoom(string name)
    {
        // The scenes have to be registered before one can be loaded by name, and a step is run
        // before the active scene's nodes are read.
        CityScene.RegisterAll();
        Scenes.Load(name);
        _host.Step();
        var nodes = Scenes.Active.Root.Children;
        var view = nodes.Single(node => node.Tag == CityController.ViewTag).Require<CityView>();
        nodes.Single(node => node.Tag == KesStationController.ViewTag).Require<KESStationView>();

        var camera = new Node("Camera") { Rotation = Maths.LookRotation(LotBuilder.ViewDirection) };
        foreach (var axis in new[] { camera.Right, camera.Up })
        {
            // The dot products give positions along the camera's own right and up axes, so rooms
            // and limits are compared as the view sees them, not along world axes.
            var (lower, upper) = (Vector3.Dot(view.LowerLimit.Position, axis), Vector3.Dot(view.UpperLimit.Position, axis));
            Assert.All(Find(name).Rooms, room => Assert.InRange(Vector3.Dot(room.Area.Center, axis), lower, upper));
        }
    }

    private static CityPlan Find(string name) => Cities.All.Single(city => city.SceneName == name);

    private static RoomPlan? RoomAt(CityPlan city, Vector3 point) => city.Rooms.FirstOrDefault(room => room.Area.Contains(point));

    /// <summary>
    /// Assert.All goes through all the nodes before failing, so the message lists every offending
    /// path and position, not just the first. An empty sequence passes.
    /// </summary>
    private static void AssertNone(IEnumerable<Node> nodes) =>
        Assert.All(nodes, node => Assert.Fail($"{node.Path} at {node.Position}"));

    /// <summary>
    /// The point is taken into the obstacle's local space first, so a turned obstacle is tested
    /// along its own sides. The margin matters to Samples, whose outermost points lie exactly on an
    /// edge.
    /// </summary>
    private static bool Covers(Obstacle obstacle, Vector3 point) =>
        new Patch(obstacle.Size.X, obstacle.Size.Y, obstacle.Center.X, obstacle.Center.Y)
            .Contains(obstacle.Node.ToLocal(point), -0.01f);

    /// <summary>
    /// A grid of 9 by 9 points that includes the edges and corners: offsets run from -0.5 to 0.5 of
    /// the size, so a side of 4 is sampled from -2 to 2 in steps of 0.5.
    /// </summary>
    private static IEnumerable<Vector3> Samples(Obstacle obstacle) =>
        from x in Enumerable.Range(0, 9)
        from z in Enumerable.Range(0, 9)
        let point = obstacle.Center + obstacle.Size * new Vector2(x / 8f - 0.5f, z / 8f - 0.5f)
        select obstacle.Node.ToWorld(new Vector3(point.X, 0, point.Y));

    /// <summary>
    /// The order counts: the city is built, the host steps once, and only then is the grid scanned.
    /// Walkability read before the scan would not reflect this city.
    /// </summary>
    private (CityPlan City, Node Root, PathGrid Grid) Load(string name, int grade)
    {
        var city = Find(name);
        var root = CityPreview.Load(city, grade);
        _host.Step();
        PathGrid.Active!.Scan();
        return (city, root, PathGrid.Active);
    }
}
