/*
 * Describes a rectangle by corner and size, and derives its far corner, centre and relations to
 * others from those two. The far edges lie outside: Contains leaves them out, so rectangles side
 * by side share no point, and Overlaps is false for two that merely touch. Sizes are not checked
 * and may be negative.
 */
namespace Brantol.Engine;

/// <summary>An upright rectangle, by its lowest corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanAll(point, Max);

    public bool Overlaps(Rect other) => Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);

    /// <summary>Without an overlap the size is not positive.</summary>
    public Rect Intersection(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Expanded(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The upright rectangle around its transformed corners.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Each side's transformed vector adds its absolute reach per axis: a 2 by 2 square turned
        // by 45 degrees becomes about 2.83 wide.
        var size = Vector2.Abs(matrix.X * Width) + Vector2.Abs(matrix.Y * Height);
        return new Rect(Vector2.Transform(Center, matrix) - size / 2, size);
    }

    public override string ToString() => $"(x {Min.X:0.##}, y {Min.Y:0.##}, width {Width:0.##}, height {Height:0.##})";
}
