namespace Brantol.Kes.Game.City;

/// <summary>A fixed way through the streets around the studio.</summary>
public sealed class CityExteriorPath : Component
{
    /// <summary>Offsets from the node's position.</summary>
    public required IReadOnlyList<Vector3> Waypoints { get; init; }

    public List<Vector3> GetWaypoints() => [.. Waypoints.Select(offset => Node.Position + offset)];

    public List<Vector3> GetReversedWaypoints() => [.. Enumerable.Reverse(GetWaypoints())];

    public Vector3 GetStartPoint() => Node.Position + Waypoints[0];
}
