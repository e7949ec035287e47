using Brantol.Kes.Modules.Roads;
using Brantol.Kes.Modules.Vehicles;
using static Brantol.Kes.Content.World.Paint;

namespace Brantol.Kes.Content.World;

/// <summary>A car park's lane, the way into each of its bays, and its ground.</summary>
internal static class CarParkBuilder
{
    /// <summary>From the middle of a bay to the middle of the lane.</summary>
    private const float LaneDistance = 4.2f;

    public static RoadView AddRoad(Node parent, string name, IEnumerable<Vector3> corners)
    {
        var road = parent.AddChild(name);
        foreach (var corner in corners) road.AddChild("Corner", corner);
        return road.Add(new RoadView());
    }

    /// <summary>
    /// The lane from the gate past every bay, or the other way round. Every kind of vehicle takes that of cars.
    /// </summary>
    public static Dictionary<KesVehicleType, RoadView> AddLane(Node node, RoomPlan room, bool isWayOut)
    {
        var corners = room.Zones.Where(zone => zone.Prop.Kind == PropKind.ParkingBay)
            .Select(bay => bay.ToParent(Vector3.UnitZ * LaneDistance)).Append(room.Doors[1].Inside(room.Area, 0));
        return new()
        {
            [KesVehicleType.Car] = AddRoad(node, isWayOut ? "WayOut" : "WayIn", corners.OrderBy(at => isWayOut ? at.X : -at.X)),
        };
    }

    /// <summary>A van overshoots its bay, and then swings its tail in.</summary>
    public static Node[] AddBackPoints(Node bay) =>
    [
        bay.AddPlaced("BackPoint", new(-2.2f, 0, LaneDistance), -90),
        bay.AddPlaced("BackPoint", new(-0.9f, 0, LaneDistance - 0.4f), -55),
        bay.AddPlaced("BackPoint", new(-0.15f, 0, LaneDistance - 1.5f), -18),
        bay.AddPlaced("BackPoint", new(0, 0, LaneDistance - 2.8f), 0),
    ];

    public static void DrawGround(MeshBuilder mesh, RoomPlan room)
    {
        var gate = room.Doors[1];
        mesh.Floor(new(0, 0.02f, 0), room.Area.Width, room.Area.Depth, room.Colors.Floor)
            .Across((int)(room.Area.Width / 2), room.Area.Width - 1, new(0, 0.035f, gate.At), (dash, _) => dash
                .Floor(default, 0.9f, 0.12f, Plaster))
            .At(gate.Inside(room.Area, 0.1f) - Vector3.UnitZ * (gate.Width / 2 + 0.15f), barrier => barrier
                .Box(default, new(0.4f, 0.9f, 0.3f), Gold).Move(0, 0.8f, 0).Tilt(14)
                .Row(5, default, new(0, 0.4f, 0), (band, i) => band
                    .Box(default, new(0.1f, 0.4f, 0.1f), i % 2 == 0 ? Red : White)));
        foreach (var (_, wall) in RoomShell.Walls(room))
            mesh.Box(wall.Center, new(wall.Width, 0.45f, wall.Depth), room.Colors.Wall, White);
    }
}
