using SkiaSharp;
using Svg.Skia;

namespace Brantol.Desktop.UI;

/// <summary>Reads icons and downloaded pictures once, and bakes them at exactly the size at which they are drawn.</summary>
internal sealed class SpriteArt : IDisposable
{
    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
    [
        0.26f, 0.5f, 0.1f, 0, 0.1f,
        0.26f, 0.5f, 0.1f, 0, 0.1f,
        0.26f, 0.5f, 0.1f, 0, 0.13f,
        0, 0, 0, 1, 0,
    ]);

    private readonly Dictionary<Sprite, SKPicture?> _pictures = [];
    private readonly List<IDisposable> _owners = [];

    /// <summary>Loads and compiles the drawing reader, which any thread can do before the first frame needs it.</summary>
    public static void WarmUp()
    {
        using var svg = new SKSvg();
        svg.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><path d="M0 0H1V1Z" fill="#fff"/></svg>""");
    }

    /// <summary>Makes all that is painted until the canvas is restored come out grey.</summary>
    public static void PaintInGrey(SKCanvas canvas)
    {
        using var paint = new SKPaint { ColorFilter = Grey };
        canvas.SaveLayer(paint);
    }

    /// <summary>The picture's own size; none for one that cannot be read, which is logged the first time.</summary>
    public Vector2? SizeOf(Sprite sprite) =>
        PictureOf(sprite) is { } picture ? new Vector2(picture.CullRect.Width, picture.CullRect.Height) : null;

    public AtlasRegion Bake(Atlas atlas, Sprite sprite, Vector2 size, bool grey)
    {
        var key = new AtlasKey(sprite, Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)), grey);
        return atlas.TryGet(key, out var region) ? region : Bake(atlas, key, PictureOf(sprite)!);
    }

    public void Dispose()
    {
        foreach (var owner in _owners) owner.Dispose();
    }

    private static AtlasRegion Bake(Atlas atlas, AtlasKey key, SKPicture picture) =>
        atlas.Add(key, new Rect(0, 0, key.Width, key.Height), canvas =>
        {
            if (key.IsGrey) PaintInGrey(canvas);
            canvas.Scale(key.Width / picture.CullRect.Width, key.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
            canvas.Restore();
        });

    private SKPicture? PictureOf(Sprite sprite)
    {
        if (_pictures.TryGetValue(sprite, out var picture)) return picture;

        try
        {
            picture = sprite.Png is { } png ? ReadPng(png) : ReadSvg(sprite.Name);
            if (picture is null) Log.Error($"The picture '{sprite.Name}' is missing or empty.");
        }
        catch (System.Xml.XmlException exception)
        {
            Log.Error($"The picture '{sprite.Name}' is not valid SVG: {exception.Message}");
        }

        return _pictures[sprite] = picture;
    }

    private SKPicture? ReadSvg(string name)
    {
        if (Sprite.SvgOf(name) is not { } text) return null;

        var svg = new SKSvg();
        _owners.Add(svg);
        return svg.FromSvg(text);
    }

    private SKPicture? ReadPng(byte[] bytes)
    {
        using var image = SKImage.FromEncodedData(bytes);
        if (image is null) return null;

        using var recorder = new SKPictureRecorder();
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        recorder.BeginRecording(SKRect.Create(image.Width, image.Height)).DrawImage(image, 0, 0, sampling);
        var picture = recorder.EndRecording();
        _owners.Add(picture);
        return picture;
    }
}
