namespace Brantol.Engine.UI;

/// <summary>The small sums that the UI does along one axis.</summary>
internal static class UiMaths
{
    public static float Along(this Vector2 vector, Axis axis) => axis == Axis.Horizontal ? vector.X : vector.Y;

    public static Vector2 With(this Vector2 vector, Axis axis, float value) =>
        axis == Axis.Horizontal ? new Vector2(value, vector.Y) : new Vector2(vector.X, value);

    /// <summary>The share of spare room that goes before something so aligned.</summary>
    public static float Share(this Align align) => (int)align / 2f;

    /// <summary>Clamps to 0..1, and reads the 0/0 of an empty goal as nothing.</summary>
    public static float Fraction(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
}
