namespace Brantol.Kes.Content.World;

/// <summary>The fixed ways outside the studio, each a list of (x, z) corners.</summary>
public sealed record CityRoutes
{
    public required Vector2[][] Entries { get; init; }
    public required Vector2[][] Pickets { get; init; }
    public required Vector2[] BusIn { get; init; }
    public required Vector2[] BusOut { get; init; }
    public required Vector2[][] Traffic { get; init; }

    /// <summary>Lanes that drivers avoid during a strike.</summary>
    public required Vector2[][] TrafficPastPickets { get; init; }

    /// <summary>From out of sight to the car park's gate, in a city that has one.</summary>
    public Vector2[] ToCarPark { get; init; } = [];

    public Vector2[] FromCarPark { get; init; } = [];
}
