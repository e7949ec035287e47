namespace Brantol.Engine.Rendering;

/// <summary>A dial at its node that fills clockwise, facing the camera and in front of the models.</summary>
public sealed class ProgressRing : Renderer
{
    /// <summary>From 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    public Color Color { get; set; } = new(1, 0.79f, 0.24f);
    public Color Background { get; set; } = new(0.11f, 0.14f, 0.25f);

    /// <summary>The diameter in world units.</summary>
    public float Size { get; set; } = 2;
}
