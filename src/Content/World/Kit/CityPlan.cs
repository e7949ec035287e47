namespace Brantol.Kes.Content.World;

/// <summary>Everything that a city's scene is made from, in world coordinates.</summary>
public sealed record CityPlan(string SceneName)
{
    public required RoomPlan[] Rooms { get; init; }

    /// <summary>Ground, streets and neighbours. Each is a mesh of its own, so that those out of view are not drawn.</summary>
    public required Action<MeshBuilder>[] Surroundings { get; init; }

    /// <summary>What stands where people walk, outside the rooms.</summary>
    public required Placing[] Scenery { get; init; }

    /// <summary>Shown only after dark.</summary>
    public required Action<MeshBuilder> NightLights { get; init; }

    /// <summary>The colour of the scenery that has none of its own.</summary>
    public required Color Accent { get; init; }

    /// <summary>The ground of a plot that is not built on.</summary>
    public Color Turf { get; init; } = Color.Hex(0xa9d18a);

    /// <summary>Where people find their own way. It takes in the bus's door and the inner end of every entry path.</summary>
    public required Patch Walkable { get; init; }

    /// <summary>How far from the origin the camera may show the ground: across the screen, and up and down it.</summary>
    public required Vector2 CameraReach { get; init; }

    public required Vector3 FirstView { get; init; }

    /// <summary>Monuments by manager id: a bare plinth until that manager is hired.</summary>
    public required IReadOnlyDictionary<string, Vector3> Monuments { get; init; }

    public required CityRoutes Routes { get; init; }

    /// <summary>An even spread of a room's points that no prop ever stands on, counted from the room's centre.</summary>
    public IEnumerable<Vector3> FreeFloor(RoomPlan room, float margin)
    {
        var props = Rooms
            .SelectMany(owner => owner.FixedProps.Concat(owner.Zones), (owner, prop) => (owner.Area.Center, Placing: prop))
            .ToList();
        return Enumerable.Range(1, 400)
            .Select(new Patch(room.Area.Width - 1.6f, room.Area.Depth - 1.6f).Scatter)
            .Where(point => !props.Exists(prop => prop.Placing.Blocks(point + room.Area.Center - prop.Center, margin)));
    }
}
