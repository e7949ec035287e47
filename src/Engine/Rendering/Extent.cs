/*
 * Grows a box from points or other boxes, starting at Empty, and tests it against planes. Each
 * method that changes the box returns a new value, so the caller must keep the result.
 */
namespace Brantol.Engine.Rendering;

/// <summary>The smallest upright box around some points.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Reversed limits make the first Including take its point as both corners.
    /// </summary>
    public static Extent Empty { get; } = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public Extent Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Extent Including(Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Extent Transformed(in Matrix4x4 matrix)
    {
        if (IsEmpty) return this;

        var half = Size / 2;
        var center = Vector3.Transform(Center, matrix);
        // Absolute axes give the furthest reach of any corner: a half size of 1 by 1 turned by 45
        // degrees reaches 1.41.
        var reach = Vector3.Abs(matrix.X.AsVector3()) * half.X
            + Vector3.Abs(matrix.Y.AsVector3()) * half.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * half.Z;
        return new Extent(center - reach, center + reach);
    }

    /// <summary>Whether all of the box lies on the side that the plane's normal points away from.</summary>
    public bool IsBehind(Plane plane) =>
        Plane.DotCoordinate(plane, Center) + Vector3.Dot(Vector3.Abs(plane.Normal), Size / 2) < 0;
}
