using Brantol.Engine.Pathfinding;

namespace Brantol.Kes.Content.World;

/// <summary>Builds what the player cannot change: the streets, the scenery and the floor that people find their way on.</summary>
public static class LotBuilder
{
    /// <summary>The way that the camera looks, which every model is made for.</summary>
    public static readonly Vector3 ViewDirection = Vector3.Normalize(new Vector3(-30, -46, -48));

    public static void AddGrounds(Node root, CityPlan city)
    {
        var grounds = root.AddChild("Grounds");
        foreach (var part in city.Surroundings) grounds.AddModel("Surroundings", part, isIndoors: false);
        grounds.AddScenery(city.Scenery, city.Accent, isIndoors: false);
        root.AddChild("PathGrid", city.Walkable.Center)
            .Add(new PathGrid { Size = new(city.Walkable.Width, city.Walkable.Depth) });
    }

    public static Node AddNightLights(Node root, CityPlan city)
    {
        var lights = root.AddModel("NightLights", mesh => city.NightLights(mesh.Glowing()), isIndoors: false, isStatic: false);
        lights.SetActive(false);
        return lights;
    }
}
