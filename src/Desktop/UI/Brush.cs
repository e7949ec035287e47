using Brantol.Engine.UI;
using Raylib_cs;

namespace Brantol.Desktop.UI;

/// <summary>Writes tinted, textured quads into the batch. Its own space is an element's, measured in baked pixels.</summary>
internal record struct Brush(Matrix3x2 ToWindow, uint Texture, Color Color)
{
    /// <summary>Quads are cut to this.</summary>
    public Rect? Crop { get; set; }

    public Gradient? Gradient { get; set; }
    public Rect GradientBox { get; set; }

    /// <summary>Adds its light to what is there instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    public readonly void Quad(Rect box, Rect uv)
    {
        var shown = Crop?.Intersection(box) ?? box;
        if (shown.Width <= 0 || shown.Height <= 0) return;

        var (min, max) = (shown.Min, shown.Max);
        Polygon(box, uv, min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y));
    }

    /// <summary>
    /// Draws the four quarters of a picture at their own size in the corners of a box, and stretches the seams between.
    /// </summary>
    public readonly void Sliced(Rect box, Rect uv, Vector2 bakedSize, bool isHollow)
    {
        var corner = Vector2.Min(Vector2.Truncate(bakedSize / 2), box.Size / 2);
        var share = corner / bakedSize;
        ReadOnlySpan<Vector2> edges = [box.Min, box.Min + corner, box.Max - corner, box.Max];
        ReadOnlySpan<Vector2> seams = [uv.Min, uv.Min + uv.Size * share, uv.Max - uv.Size * share, uv.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (!isHollow || (column, row) != (1, 1)) Quad(Cell(edges, column, row), Cell(seams, column, row));
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    /// <summary>Draws what a hand sweeps from twelve, in a share of a full turn; anticlockwise when that is negative.</summary>
    public readonly void Sweep(Rect box, Rect uv, float turn)
    {
        // Within an eighth of a turn the box's edge is straight, so each eighth is one triangle.
        const float Eighth = 0.125f;
        for (var from = 0f; from < MathF.Abs(turn); from += Eighth)
        {
            var to = MathF.Min(from + Eighth, MathF.Abs(turn));
            Polygon(box, uv, box.Center, OnEdge(from), OnEdge(to), box.Center);
        }

        Vector2 OnEdge(float share)
        {
            var (sin, cos) = MathF.SinCos(MathF.CopySign(share, turn) * MathF.Tau);
            return box.Center + new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) * box.Size / 2;
        }
    }

    private readonly void Polygon(Rect box, Rect uv, params ReadOnlySpan<Vector2> corners)
    {
        Rlgl.CheckRenderBatchLimit(corners.Length);
        Rlgl.SetTexture(Texture);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var corner in corners)
        {
            var color = Gradient is { } gradient ? Color * Blend(gradient, corner) : Color;
            var texel = uv.Min + (corner - box.Min) / box.Size * uv.Size;
            var point = Vector2.Transform(corner, ToWindow);
            Rlgl.Color4ub(
                Color.ToByte(color.R * color.A),
                Color.ToByte(color.G * color.A),
                Color.ToByte(color.B * color.A),
                IsAdditive ? (byte)0 : Color.ToByte(color.A));
            Rlgl.TexCoord2f(texel.X, texel.Y);
            Rlgl.Vertex3f(point.X, point.Y, 0);
        }

        Rlgl.End();
    }

    private readonly Color Blend(Gradient gradient, Vector2 point)
    {
        var share = (point - GradientBox.Min) / GradientBox.Size;
        var along = gradient.Direction == Axis.Horizontal ? share.X : 1 - share.Y;
        return Color.Lerp(gradient.From, gradient.To, Maths.Clamp01(along));
    }
}
