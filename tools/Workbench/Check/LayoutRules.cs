/*
 * Loads a city in a headless host at each grade in turn, and tests the result against its plan.
 * CheckPlan needs only the plan and runs once, while the walks are tested anew at each grade
 * because what stands in the rooms differs. Furniture, spawn points and the triangle count are
 * judged at the last grade only. Mistakes go to the shared report, those about a node with its
 * path and position.
 */
using Brantol.Engine.Headless;
using Brantol.Engine.Pathfinding;
using Brantol.Engine.Rendering;
using Brantol.Kes.Content.World;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Zones;
using Brantol.Queue.Runtime;

namespace Brantol.Workbench;

/// <summary>Stands a city up at every stage, and sees that people can get about in it.</summary>
public sealed class LayoutRules(CityPlan city, Report report)
{
    // The longest straight step from the open floor onto a seat.
    private const float StepOntoSeat = 0.8f;

    // How far from its slot a person may be put down.
    private const float SpawnScatter = 2;
    /// <summary>
    /// The ceiling for the whole city at its highest grade, summed over the renderers. A mesh used
    /// by ten of them counts ten times.
    /// </summary>
    private const int MostTriangles = 80_000;

    public void Check()
    {
        CheckPlan();
        for (var grade = CityPreview.New; grade <= PropLook.Grades; grade++)
        {
            // Each grade gets a host of its own, disposed before the next, so that one stage's
            // nodes do not stand in the next one's way.
            using var host = new HeadlessHost();
            var root = CityPreview.Load(city, grade);
            host.Step();
            // The scan has to follow the load, since CheckWalks asks this grid what is walkable.
            PathGrid.Active!.Scan();
            CheckWalks(root, PathGrid.Active, grade);
            if (grade == PropLook.Grades) CheckFurniture(root);
        }
    }

    /// <summary>
    /// The point is brought into the obstacle's own space first, so a turned piece of furniture is
    /// still tested as a plain rectangle.
    /// </summary>
    private static bool Covers(Obstacle obstacle, Vector3 point) =>
        new Patch(obstacle.Size.X, obstacle.Size.Y, obstacle.Center.X, obstacle.Center.Y)
            .Contains(obstacle.Node.ToLocal(point), -0.01f);

    /// <summary>
    /// Lays 9 by 9 points over the obstacle, edges included: x / 8 - 0.5 runs from -0.5 to 0.5. On
    /// a piece 4 wide they are 0.5 apart.
    /// </summary>
    private static IEnumerable<Vector3> Footprint(Obstacle obstacle) =>
        from x in Enumerable.Range(0, 9)
        from z in Enumerable.Range(0, 9)
        let point = obstacle.Center + obstacle.Size * new Vector2(x / 8f - 0.5f, z / 8f - 0.5f)
        select obstacle.Node.ToWorld(new Vector3(point.X, 0, point.Y));

    // A sunflower's spiral, which covers a disc evenly.
    private static IEnumerable<Vector3> Scatter(Vector3 center) =>
        from i in Enumerable.Range(0, 200)
        select center + Vector3.Transform(Vector3.UnitX, Maths.Euler(0, i * 137.5f, 0)) * SpawnScatter * MathF.Sqrt(i / 200f);

    private void CheckPlan()
    {
        // The view direction laid flat on the floor. With across it gives the axes in which the
        // camera's reach is measured, which need not be those of the world.
        var up = (LotBuilder.ViewDirection with { Y = 0 }).Normalized();
        var across = Vector3.Cross(up, Vector3.UnitY);
        foreach (var room in city.Rooms)
        {
            // Taken as absolute values, so the reach holds alike on both sides of the origin. Only
            // the centre of a room has to be within it.
            var seen = Vector2.Abs(new Vector2(Vector3.Dot(room.Area.Center, across), Vector3.Dot(room.Area.Center, up)));
            report.Expect(seen.X <= city.CameraReach.X && seen.Y <= city.CameraReach.Y,
                room.Id, "to be within the camera's reach");

            // People hold on to their slots by number while a zone is upgraded.
            foreach (var zone in room.Zones)
            {
                // Spots from grades 0, 0, 2 pass, as equal neighbours are allowed. With 0, 2, 1
                // the last spot would appear before the second and shift its number.
                var grades = zone.Prop.Spots.Select(spot => spot.FromGrade).ToList();
                report.Expect(grades.SequenceEqual(grades.Order()),
                    room.IdOf(zone), "grander looks to add slots only at the end");
            }
        }
    }

    private void CheckWalks(Node root, PathGrid grid, int grade)
    {
        // At the first stage only the rooms that start built are walked. From the next grade on
        // all of them are.
        var built = city.Rooms.Where(room => grade > CityPreview.New || room.StartsBuilt).Select(room => room.Id).ToHashSet();
        foreach (var room in root.GetAllInChildren<KesZoneView>().Where(view => built.Contains(view.Id)))
        {
            foreach (var slot in room.Node.GetAllInChildren<KesSlotView>())
            {
                // Slots of these two types are exempt from having to be on walkable floor.
                if (slot.SlotType is KesSlotType.ForAlert or KesSlotType.ParkingSpot) continue;

                // A seat may be on blocked ground, since furniture stands there, so it is judged
                // by the floor beside it.
                if (slot.AnimationName.StartsWith("sit", StringComparison.Ordinal))
                    Expect(CanSitAt(slot.Position, grid), slot.Node, "to be a step from its own room's floor");
                else Expect(grid.IsWalkable(slot.Position), slot.Node, "to be walkable");
            }

            foreach (var place in room.Node.GetAllInChildren<QueueView>().SelectMany(queue => queue.Node.Children))
                Expect(grid.IsWalkable(place.Position), place, "to be walkable");
        }

        // These are walked in straight lines, whatever stands on them.
        foreach (var (from, to) in city.Routes.Entries.Concat(city.Routes.Pickets).SelectMany(route => route.Zip(route.Skip(1))))
        {
            // Tries 41 points, both ends included. On a stretch of 10 they lie 0.25 apart.
            var points = Enumerable.Range(0, 41).Select(step => Vector2.Lerp(from, to, step / 40f));
            report.Expect(points.All(point => grid.IsWalkable(new Vector3(point.X, 0, point.Y))),
                city.SceneName, $"a clear way from {from} to {to}");
        }
    }

    private void CheckFurniture(Node root)
    {
        var obstacles = root.GetAllInChildren<Obstacle>();
        foreach (var one in obstacles)
        {
            // Obstacles of one node may overlap each other. Both pieces of a pair take their turn
            // as one, so a small piece that falls between the points of a large one is still found
            // from its own side.
            var near = obstacles.Where(other =>
                other.Node != one.Node && Vector3.Distance(one.Node.Position, other.Node.Position) < 10);
            foreach (var other in near.Where(other => Footprint(one).Any(point => Covers(other, point))))
                Expect(false, one.Node, $"to stand clear of {other.Node.Path}");
        }

        foreach (var slot in root.GetAllInChildren<KesSlotView>().Where(IsSpawn))
        {
            Expect(!Scatter(slot.Position).Any(point => obstacles.Any(obstacle => Covers(obstacle, point))),
                slot.Node, $"no furniture within {SpawnScatter}, where people are put down");
        }

        var triangles = root.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh.TriangleCount);
        report.Expect(triangles <= MostTriangles, city.SceneName, $"at most {MostTriangles} triangles, not {triangles}");
    }

    /// <summary>
    /// Needs walkable floor, close enough and in the same room. Without the last test, floor just
    /// behind a wall would do: 0.5 away, but out of reach.
    /// </summary>
    private bool CanSitAt(Vector3 seat, PathGrid grid) =>
        grid.NearestWalkable(seat) is { } floor && Vector3.Distance(floor, seat) <= StepOntoSeat && RoomAt(floor) == RoomAt(seat);

    /// <summary>
    /// Picks the slots around which the scatter must be free. A wandering slot counts only under a
    /// path with RESTROOM in it, and an entry point only in a room with a staffed desk.
    /// </summary>
    private bool IsSpawn(KesSlotView slot) => slot.SlotType switch
    {
        KesSlotType.EmployeesEntryPoint => true,
        KesSlotType.ForWandering => slot.Node.Path.Contains("RESTROOM"),
        KesSlotType.EntryRoomPoint => RoomAt(slot.Position)?.Zones.Any(zone => zone.Prop.Kind == PropKind.StaffedDesk) == true,
        _ => false,
    };

    /// <summary>
    /// Gives the first room in the plan's order that contains the point, or null between rooms.
    /// </summary>
    private RoomPlan? RoomAt(Vector3 point) => city.Rooms.FirstOrDefault(room => room.Area.Contains(point));

    /// <summary>
    /// Hides the node's details behind the test, so the place is only written out for a mistake.
    /// </summary>
    private void Expect(bool holds, Node node, string expected)
    {
        if (!holds) report.Expect(false, $"{node.Path} at {node.Position}", expected);
    }
}
