/*
 * Registers a builder for each city's scene under its scene name, and fills the scene's root when
 * that builder runs. Build lays the grounds, then a tagged Station node with zones and monuments,
 * then a tagged City node with paths, camera limits and night lights. Routes come as flat points,
 * whose Y becomes the world's Z, and the path helpers give them their height.
 */
using Brantol.Kes.Game.City;
using Brantol.Kes.Game.Station;
using Brantol.Kes.Game.Time;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Roads;
using Brantol.Kes.Modules.Station;

namespace Brantol.Kes.Content.World;

/// <summary>A city's scene, as the game loads it beside its own.</summary>
public static class CityScene
{
    // The roads lie a kerb below the studio's floor.
    private const float RoadHeight = -0.1f;

    public static void RegisterAll()
    {
        foreach (var city in Cities.All) Scenes.Register(city.SceneName, root => Build(root, city));
    }

    private static void Build(Node root, CityPlan city)
    {
        LotBuilder.AddGrounds(root, city);

        var station = root.AddChild(new Node("Station") { Tag = KesStationController.ViewTag });
        StationBuilder.AddZones(station, city);
        station.Add(new KESStationView { ManagerViews = StationBuilder.AddMonuments(station, city) });

        var view = root.AddChild(new Node("City") { Tag = CityController.ViewTag });
        var routes = city.Routes;
        // These two sets are not handed to the CityView below; they exist only as numbered
        // children of the City node.
        AddPaths(view, "CarPath", routes.Traffic, RoadHeight);
        AddPaths(view, "StrikeCarPath", routes.TrafficPastPickets, RoadHeight);

        var up = (LotBuilder.ViewDirection with { Y = 0 }).Normalized();
        // The cross product is the view's right, so swapping its operands would mirror the limits.
        // With up (0, 0, -1) and a reach of (30, 20), the corner is (30, 0, -20) and the lower
        // limit (-30, 0, 20).
        var corner = Vector3.Cross(up, Vector3.UnitY) * city.CameraReach.X + up * city.CameraReach.Y;
        // The initialiser runs first, so the children are in place before the CityView joins its
        // node.
        view.Add(new CityView
        {
            LowerLimit = view.AddChild("LowerLimit", -corner),
            UpperLimit = view.AddChild("UpperLimit", corner),
            ZoomPoint = view.AddChild("ZoomPoint", city.FirstView),
            EntryPaths = AddPaths(view, "EntryPath", routes.Entries, 0),
            StrikePaths = AddPaths(view, "PicketPath", routes.Pickets, 0),
            BusEntryPath = AddPath(view, "BusEntryPath", routes.BusIn, RoadHeight),
            BusExitPath = AddPath(view, "BusExitPath", routes.BusOut, RoadHeight),
            ParkingEntryRoad = AddRoad(view, "ParkingEntryRoad", routes.ToCarPark),
            ParkingExitRoad = AddRoad(view, "ParkingExitRoad", routes.FromCarPark),
            TimeScheduleElements =
            [
                view.Add(new KesTimeScheduled
                {
                    // A window leaves out both its ends, so the morning's opens just before midnight.
                    Schedule = [new(-1, 600), new(1930, 2400)],
                    ActiveObject = LotBuilder.AddNightLights(view, city),
                }),
            ],
        });
    }

    /// <summary>
    /// An empty route gives null, not a road without corners.
    /// </summary>
    private static RoadView? AddRoad(Node parent, string name, Vector2[] route) =>
        route is [] ? null : CarParkBuilder.AddRoad(parent, name, route.Select(at => new Vector3(at.X, RoadHeight, at.Y)));

    /// <summary>
    /// Names count from 1, as in CarPath1.
    /// </summary>
    private static CityExteriorPath[] AddPaths(Node parent, string name, Vector2[][] routes, float height) =>
        [.. routes.Select((route, i) => AddPath(parent, $"{name}{i + 1}", route, height))];

    private static CityExteriorPath AddPath(Node parent, string name, Vector2[] route, float height) =>
        parent.AddChild(name).Add(new CityExteriorPath { Waypoints = [.. route.Select(at => new Vector3(at.X, height, at.Y))] });
}
