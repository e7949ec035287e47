using Brantol.Engine.Rendering;

namespace Brantol.Engine.UI;

/// <summary>A label's glyphs: read and measured once for a text, then broken into lines and placed for a rectangle.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.22f;
    private const float SpriteAdvance = Glyph.SpriteSize + 0.06f;

    // A label given exactly the width it asked for must not wrap over a rounding error.
    private const float Slack = 0.05f;

    private readonly List<Glyph> _glyphs = [];
    private readonly List<Line> _lines = [];
    private Glyph[] _placed = [];
    private float _fontSize;

    public int Count => _glyphs.Count;

    public ReadOnlyMemory<Glyph> Placed => _placed.AsMemory(0, Count);

    public string PlainText => string.Concat(_glyphs.Where(glyph => glyph.Sprite is null).Select(glyph => glyph.Character));

    public static bool Fits(Vector2 size, Vector2 room) => size.X <= room.X + Slack && size.Y <= room.Y + Slack;

    public void Read(string text, Glyph plain, bool isRich, IReadOnlyList<Sprite> sprites)
    {
        _glyphs.Clear();
        _fontSize = plain.Size;
        if (isRich)
        {
            new RichText(plain, sprites, _glyphs).Read(text);
        }
        else
        {
            foreach (var character in text) _glyphs.Add(plain with { Character = character });
        }

        var metrics = Ui.TextMetrics;
        for (var i = 0; i < Count; i++)
        {
            var glyph = _glyphs[i];
            var advance = glyph.Sprite is not null ? SpriteAdvance
                : glyph.Character == '\n' ? 0
                : metrics.Advance(glyph.Character, glyph.IsBold);
            _glyphs[i] = glyph with { Advance = advance * glyph.Size };
        }
    }

    /// <summary>Breaks the text into lines no wider than given, at a share of its size, and returns the room they take.</summary>
    public Vector2 Break(float width, float scale)
    {
        _lines.Clear();
        var total = Vector2.Zero;
        var start = 0;
        do
        {
            var line = NextLine(start, (width + Slack) / scale, out start);
            _lines.Add(line);
            total = new Vector2(MathF.Max(total.X, line.Width), total.Y + line.Size * LineHeight);
        }
        while (start < Count);

        return total * scale;
    }

    /// <summary>Places the lines of the last <see cref="Break"/>, whose height was as given.</summary>
    public void Place(Vector2 room, float height, float scale, Align horizontal, Align vertical)
    {
        if (_placed.Length < Count) _placed = new Glyph[Count * 2];
        Array.Clear(_placed);

        var top = (height - room.Y) * vertical.Share();
        foreach (var line in _lines)
        {
            var size = line.Size * scale;
            var left = (room.X - line.Width * scale) * horizontal.Share();
            var pen = new Vector2(left, top - size * (LineHeight + Glyph.CapHeight) / 2);
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = _glyphs[i];
                _placed[i] = glyph with { Origin = pen, Size = glyph.Size * scale, Advance = glyph.Advance * scale };
                pen.X += _placed[i].Advance;
            }

            top -= size * LineHeight;
        }
    }

    private Line NextLine(int start, float limit, out int next)
    {
        var line = new Line(start, start, 0, 0);
        var atLastSpace = line;
        for (next = start; next < Count; next++)
        {
            var glyph = _glyphs[next];
            if (glyph.Character == '\n')
            {
                next++;
                break;
            }

            if (glyph.Character == ' ')
            {
                atLastSpace = line;
            }
            else if (line.Width + glyph.Advance > limit && next > start)
            {
                // A word longer than the line is cut where it stops fitting.
                if (atLastSpace.End > start) (line, next) = (atLastSpace, atLastSpace.End + 1);
                break;
            }

            line = new Line(start, next + 1, line.Width + glyph.Advance, MathF.Max(line.Size, glyph.Size));
        }

        return line.Size > 0 ? line : line with { Size = _fontSize };
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
