using System.Threading.Tasks;
using Raylib_cs;
using SkiaSharp;

namespace Brantol.Desktop.UI;

/// <summary>What a baked picture is of: a sprite at a size in pixels, or a glyph. Each kind sets the members it needs.</summary>
internal readonly record struct AtlasKey(Sprite? Sprite, int Width, int Height, bool IsGrey)
{
    /// <summary>A panel's pixels to the canvas unit, or a glyph's font size.</summary>
    public float Scale { get; init; }

    public char Character { get; init; }
    public bool IsBold { get; init; }
    public int Phase { get; init; }
}

/// <summary>A baked picture: the pixels it covers when drawn, and where it lies in its texture. Both are y up.</summary>
internal readonly record struct AtlasRegion(Rect Bounds, Rect Uv);

/// <summary>
/// One texture that glyphs, icons and panels are baked into as they are first needed. When it is full it starts afresh.
/// </summary>
internal sealed unsafe class Atlas(int side) : IDisposable
{
    private const int Border = 1;
    private const int ShelfStep = 8;

    // From this many pixels on, a picture is painted in bands, on as many cores as are free.
    private const int LargePicture = 300 * 300;
    private const int Bands = 8;

    private readonly Dictionary<AtlasKey, AtlasRegion> _regions = [];
    private readonly Dictionary<int, (int X, int Y)> _shelves = [];
    private int _nextShelf;

    public int Side => side;
    public Texture2D Texture { get; } = CreateTexture(side);

    public bool TryGet(in AtlasKey key, out AtlasRegion region) => _regions.TryGetValue(key, out region);

    /// <summary>Bakes what is painted on a canvas the size of the bounds. A huge picture is kept at a lower resolution.</summary>
    public AtlasRegion Add(in AtlasKey key, Rect bounds, Action<SKCanvas> paint)
    {
        var detail = MathF.Min(1, side / 2f / MathF.Max(bounds.Width, bounds.Height));
        var (width, height) = (Math.Max(1, (int)(bounds.Width * detail)), Math.Max(1, (int)(bounds.Height * detail)));
        using var bitmap = new SKBitmap(width + 2 * Border, height + 2 * Border, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (width * height < LargePicture) PaintRows(0, bitmap.Height);
        else Parallel.For(0, Bands, band => PaintRows(bitmap.Height * band / Bands, bitmap.Height * (band + 1) / Bands));

        var (x, y) = Reserve(bitmap.Width, bitmap.Height);
        Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, bitmap.Width, bitmap.Height), (void*)bitmap.GetPixels());
        var uv = new Rect(new Vector2(x + Border, y + Border + height) / side, new Vector2(width, -height) / side);
        return _regions[key] = new AtlasRegion(bounds, uv);

        void PaintRows(int from, int to)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, from, bitmap.Width, to));
            canvas.Clear();
            canvas.Translate(Border, Border);
            canvas.ClipRect(SKRect.Create(width, height));
            canvas.Scale(detail);
            paint(canvas);
        }
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    private static Texture2D CreateTexture(int side)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var id = Rlgl.LoadTexture(null, side, side, Format, 1);
        var texture = new Texture2D { Id = id, Width = side, Height = side, Mipmaps = 1, Format = Format };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_shelves.TryGetValue(shelfHeight, out var place) || place.X + width > side)
        {
            if (_nextShelf + shelfHeight > side) StartAfresh();

            place = (0, _nextShelf);
            _nextShelf += shelfHeight;
        }

        _shelves[shelfHeight] = (place.X + width, place.Y);
        return place;
    }

    private void StartAfresh()
    {
        // Quads that wait in the batch still point at the old pictures.
        Rlgl.DrawRenderBatchActive();
        _regions.Clear();
        _shelves.Clear();
        _nextShelf = 0;
    }
}
