namespace Brantol.Engine.Pathfinding;

/// <summary>A rectangle of floor that walkers go round. It counts from the next <see cref="PathGrid.Scan"/> on.</summary>
public sealed class Obstacle : Component
{
    /// <summary>In the node's local X and Z.</summary>
    public Vector2 Center { get; init; }

    public required Vector2 Size { get; init; }
}
