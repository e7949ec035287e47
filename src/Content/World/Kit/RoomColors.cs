namespace Brantol.Kes.Content.World;

/// <summary>A room's floor, its walls and the accent that its props take.</summary>
public readonly record struct RoomColors(Color Floor, Color Wall, Color Accent)
{
    public RoomColors(uint floor, uint wall, uint accent) : this(Color.Hex(floor), Color.Hex(wall), Color.Hex(accent))
    {
    }
}
