namespace Brantol.Kes.Content.World;

/// <summary>A prop at a place: scenery as it stands, or a zone's furniture.</summary>
public record Placing(Prop Prop, float X, float Z, float Yaw = 0)
{
    /// <summary>In place of the room's.</summary>
    public Color? Accent { get; init; }

    public Vector3 Position => new(X, 0, Z);
    public Quaternion Rotation => Maths.Euler(0, Yaw, 0);

    public Vector3 ToParent(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    public bool Blocks(Vector3 point, float margin = 0)
    {
        var local = Vector3.Transform(point - Position, Quaternion.Inverse(Rotation));
        foreach (var block in Prop.Blocks)
        {
            if (block.Contains(local, margin)) return true;
        }

        return false;
    }
}
