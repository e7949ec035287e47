namespace Brantol.Kes.Content.World;

/// <summary>A rectangle of floor, by its size and its centre.</summary>
public readonly record struct Patch(float Width, float Depth, float X = 0, float Z = 0)
{
    public Vector3 Center => new(X, 0, Z);
    public float Left => X - Width / 2;
    public float Right => X + Width / 2;
    public float Back => Z - Depth / 2;
    public float Front => Z + Depth / 2;

    public static Patch Between(float left, float back, float right, float front) =>
        new(right - left, front - back, (left + right) / 2, (back + front) / 2);

    public Patch Including(Patch other) => Between(
        MathF.Min(Left, other.Left), MathF.Min(Back, other.Back), MathF.Max(Right, other.Right), MathF.Max(Front, other.Front));

    /// <summary>
    /// A point that is always the same for an index. A run of them covers the patch evenly, without looking ruled.
    /// </summary>
    public Vector3 Scatter(int index) =>
        new(Left + Joinery.Scatter(index, 0.754878f) * Width, 0, Back + Joinery.Scatter(index, 0.56984f) * Depth);

    public bool Contains(Vector3 point, float margin = 0) =>
        MathF.Abs(point.X - X) < Width / 2 + margin && MathF.Abs(point.Z - Z) < Depth / 2 + margin;
}
