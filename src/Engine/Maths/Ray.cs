namespace Brantol.Engine;

/// <summary>A half-line with a direction of length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized();

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>Whether the plane lies ahead. The distance is negative for one behind, and 0 for a parallel one.</summary>
    public bool Hits(Plane plane, out float distance)
    {
        var approach = Vector3.Dot(Direction, plane.Normal);
        var parallel = MathF.Abs(approach) < 1e-7f;
        distance = parallel ? 0 : -Plane.DotCoordinate(plane, Origin) / approach;
        return !parallel && distance >= 0;
    }
}
