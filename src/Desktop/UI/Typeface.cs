using Brantol.Engine.UI;
using SkiaSharp;

namespace Brantol.Desktop.UI;

/// <summary>Inter in its two weights: measures characters for the engine, and bakes them into the atlas.</summary>
internal sealed class Typeface : ITextMetrics, IDisposable
{
    /// <summary>
    /// A glyph is baked at this many places within a pixel, so that small text is evenly spaced and still sharp.
    /// </summary>
    public const int Phases = 4;

    private const float MeasuringSize = 256;
    private const int SizeSteps = 4;

    private readonly SKFont _medium = Load("Inter-Medium.ttf");
    private readonly SKFont _bold = Load("Inter-Bold.ttf");
    private readonly Dictionary<(char, bool), float> _advances = [];

    public float Advance(char character, bool bold)
    {
        if (!_advances.TryGetValue((character, bold), out var advance))
            _advances[(character, bold)] = advance = Font(bold, MeasuringSize).MeasureText([character]) / MeasuringSize;
        return advance;
    }

    /// <summary>The glyph at a size in pixels. Its bounds are measured from the pen.</summary>
    public AtlasRegion Bake(Atlas atlas, char character, bool bold, float size, int phase)
    {
        size = MathF.Round(size * SizeSteps) / SizeSteps;
        var key = new AtlasKey { Character = character, IsBold = bold, Scale = size, Phase = phase };
        return atlas.TryGet(key, out var region) ? region : Bake(atlas, key);
    }

    public void Dispose()
    {
        _medium.Dispose();
        _bold.Dispose();
    }

    private static SKFont Load(string file)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(file);
        using var data = SKData.Create(stream);
        return new SKFont(SKTypeface.FromData(data)) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }

    private AtlasRegion Bake(Atlas atlas, AtlasKey key)
    {
        var (font, text) = (Font(key.IsBold, key.Scale), key.Character.ToString());
        font.MeasureText(text, out var ink);
        var box = SKRectI.Ceiling(ink with { Right = ink.Right + 1 }, outwards: true);
        return atlas.Add(key, new Rect(box.Left, -box.Bottom, box.Width, box.Height), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawText(text, (float)key.Phase / Phases - box.Left, -box.Top, SKTextAlign.Left, font, paint);
        });
    }

    private SKFont Font(bool bold, float size)
    {
        var font = bold ? _bold : _medium;
        font.Size = size;
        return font;
    }
}
