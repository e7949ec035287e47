namespace Brantol.Kes.Content.World;

/// <summary>A room's walls, as the camera sees them.</summary>
public enum Side
{
    Front,
    Right,
    Back,
    Left,
}
