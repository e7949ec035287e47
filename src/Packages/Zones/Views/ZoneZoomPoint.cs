namespace Brantol.Zones;

/// <summary>Where the camera looks, and how closely, when it focuses on a zone.</summary>
public sealed class ZoneZoomPoint : Component
{
    public float Zoom { get; init; } = 0.5f;
    public Vector3 Position => Node.Position;
}
