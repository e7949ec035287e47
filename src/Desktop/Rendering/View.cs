namespace Brantol.Desktop.Rendering;

/// <summary>What one camera can see on this frame.</summary>
internal readonly ref struct View(SceneCamera camera, ReadOnlySpan<Plane> sides)
{
    private readonly ReadOnlySpan<Plane> _sides = sides;

    /// <summary>Zero for a perspective camera, where it differs from face to face.</summary>
    public Vector3 ToEye { get; } = camera.IsOrthographic ? -camera.Forward : Vector3.Zero;

    public bool Shows(string? layer) => camera.Sees(layer);

    public bool Shows(Extent extent)
    {
        foreach (var side in _sides)
        {
            if (extent.IsBehind(side)) return false;
        }

        return !extent.IsEmpty;
    }
}
