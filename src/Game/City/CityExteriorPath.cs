namespace Brantol.Kes.Game.City;

/// <summary>A fixed way through the streets around the studio.</summary>
public sealed class CityExteriorPath : Component
{
    /// <summary>Offsets from the node's position.</summary>
    public required IReadOnlyList<Vector3> Waypoints { get; init; }

    // Loops and not queries, since every car that drives by asks.
    public List<Vector3> GetWaypoints()
    {
        var points = new List<Vector3>(Waypoints.Count);
        for (var i = 0; i < Waypoints.Count; i++) points.Add(Node.Position + Waypoints[i]);
        return points;
    }

    public List<Vector3> GetReversedWaypoints()
    {
        var points = GetWaypoints();
        points.Reverse();
        return points;
    }

    public Vector3 GetStartPoint() => Node.Position + Waypoints[0];
}
