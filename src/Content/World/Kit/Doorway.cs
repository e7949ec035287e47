namespace Brantol.Kes.Content.World;

/// <summary>A gap in a wall, at an X (front and back) or a Z (left and right) from the room's centre.</summary>
public readonly record struct Doorway(Side Side, float At, float Width = 1.8f)
{
    /// <summary>The way that someone faces who walks out.</summary>
    public float Yaw => (int)Side * 90;

    /// <summary>A point on the way through, so far inside the room.</summary>
    public Vector3 Inside(Patch room, float distance) => Side switch
    {
        Side.Front => new(At, 0, room.Depth / 2 - distance),
        Side.Back => new(At, 0, distance - room.Depth / 2),
        Side.Right => new(room.Width / 2 - distance, 0, At),
        _ => new(distance - room.Width / 2, 0, At),
    };
}
