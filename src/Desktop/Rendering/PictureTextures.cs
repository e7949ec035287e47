using Raylib_cs;

namespace Brantol.Desktop.Rendering;

/// <summary>The textures behind cameras' pictures: premultiplied, with the bottom row first.</summary>
internal sealed class PictureTextures : IDisposable
{
    private readonly Dictionary<CameraPicture, RenderTexture2D> _textures = [];
    private readonly HashSet<CameraPicture> _used = [];

    public static PictureTextures Current => Runtime.Local<PictureTextures>();

    public RenderTexture2D For(CameraPicture picture)
    {
        _used.Add(picture);
        if (_textures.TryGetValue(picture, out var target)) return target;

        target = Raylib.LoadRenderTexture(picture.Width, picture.Height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return _textures[picture] = target;
    }

    /// <summary>Frees the textures that nothing has drawn into or shown since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (picture, target) in _textures)
        {
            if (_used.Contains(picture)) continue;

            Raylib.UnloadRenderTexture(target);
            _textures.Remove(picture);
        }

        _used.Clear();
    }

    public void Dispose()
    {
        _used.Clear();
        Sweep();
    }
}
