namespace Brantol.Desktop.Rendering;

/// <summary>What a camera can see through a projection, which may take in only a part of its picture.</summary>
internal readonly struct View
{
    private readonly SceneCamera _camera;
    private readonly Plane _left, _right, _bottom, _top;

    public View(SceneCamera camera, Matrix4x4 viewProjection)
    {
        var clip = Matrix4x4.Transpose(viewProjection);
        (_left, _right) = (new Plane(clip.W + clip.X), new Plane(clip.W - clip.X));
        (_bottom, _top) = (new Plane(clip.W + clip.Y), new Plane(clip.W - clip.Y));
        _camera = camera;
        ToEye = camera.IsOrthographic ? -camera.Forward : Vector3.Zero;
    }

    /// <summary>Zero for a perspective camera, where it differs from face to face.</summary>
    public Vector3 ToEye { get; }

    public bool Shows(string? layer) => _camera.Sees(layer);

    public bool Shows(Extent extent) => !extent.IsEmpty
        && !(extent.IsBehind(_left) || extent.IsBehind(_right) || extent.IsBehind(_bottom) || extent.IsBehind(_top));
}
