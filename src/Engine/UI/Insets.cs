/*
 * Holds a layout's padding: children start after the leading side, and both sides come off the
 * room.
 */
namespace Brantol.Engine.UI;

/// <summary>Distances inwards from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public static implicit operator Insets(float all) => new(all, all);

    public float Leading(Axis axis) => axis == Axis.Horizontal ? Left : Top;

    /// <summary>
    /// Insets(8, 4) gives 16 horizontally and 8 vertically.
    /// </summary>
    public float Along(Axis axis) => axis == Axis.Horizontal ? Left + Right : Top + Bottom;
}
