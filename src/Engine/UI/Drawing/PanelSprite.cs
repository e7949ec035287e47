using Brantol.Engine.Rendering;

namespace Brantol.Engine.UI;

/// <summary>
/// A sliced, rounded rectangle: its corners, lip, outline and shadow keep their size, in canvas units, at any size.
/// </summary>
public sealed record PanelSprite(float Radius) : Sprite("panel")
{
    /// <summary>A radius that makes the short sides half circles, and a square a disc.</summary>
    public const float Round = 10_000;

    public Color Fill { get; init; } = Color.White;
    public Corners Corners { get; init; } = Corners.All;

    /// <summary>The height of the darker edge along the bottom.</summary>
    public float Lip { get; init; }

    public float Outline { get; init; }
    public Color OutlineColor { get; init; } = Color.White;

    /// <summary>How far a soft shadow reaches out from under it.</summary>
    public float Shadow { get; init; }
}
