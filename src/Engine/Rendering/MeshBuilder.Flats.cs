namespace Brantol.Engine.Rendering;

// Flat shapes are seen from one side only. Lay them 0.01 or more off the surface that they decorate.
public sealed partial class MeshBuilder
{
    /// <summary>Any flat convex shape, its points anticlockwise when seen from the visible side.</summary>
    public MeshBuilder Polygon(Color color, params ReadOnlySpan<Vector3> points)
    {
        AddFace(color, points);
        return EndFlat();
    }

    /// <summary>A rectangle that faces up.</summary>
    public MeshBuilder Floor(Vector3 center, float width, float depth, Color color) =>
        Polygon(color, Rectangle(center, width, depth));

    /// <summary>A rectangle that faces the front: a screen, a window, a poster.</summary>
    public MeshBuilder Panel(Vector3 center, float width, float height, Color color)
    {
        var (x, y) = (Vector3.UnitX * width / 2, Vector3.UnitY * height / 2);
        return Polygon(color, center - x - y, center + x - y, center + x + y, center - x + y);
    }

    /// <summary>A floor of two colours; the tiles are stretched a little, so that only whole ones are laid.</summary>
    public MeshBuilder Chequer(Vector3 center, float width, float depth, Color light, Color dark, float tile = 1)
    {
        var (columns, rows) = (Math.Max(1, (int)MathF.Round(width / tile)), Math.Max(1, (int)MathF.Round(depth / tile)));
        Vector3 Joint(int column, int row) =>
            center + new Vector3(((float)column / columns - 0.5f) * width, 0, ((float)row / rows - 0.5f) * depth);

        for (var z = 0; z < rows; z++)
        {
            for (var x = 0; x < columns; x++)
                AddFace((x + z) % 2 == 0 ? light : dark, Joint(x, z + 1), Joint(x + 1, z + 1), Joint(x + 1, z), Joint(x, z));
        }

        return EndFlat();
    }

    /// <summary>A circle that faces up; <c>Tilt(90)</c> first to hang it on a wall.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, Color color, int sides = 16) =>
        Polygon(color, Circle(center, radius, sides));

    /// <summary>A band that faces up; with a sweep below 360, an arc centred on the front.</summary>
    public MeshBuilder Ring(Vector3 center, float innerRadius, float outerRadius, Color color, int sides = 24, float sweep = 360)
    {
        var angles = Enumerable.Range(0, sides + 1).Select(i => float.DegreesToRadians(sweep * ((float)i / sides - 0.5f)));
        foreach (var (from, to) in angles.Zip(angles.Skip(1)))
        {
            AddFace(color, Around(center, outerRadius, from), Around(center, outerRadius, to),
                Around(center, innerRadius, to), Around(center, innerRadius, from));
        }

        return EndFlat();
    }

    /// <summary>One centred line of block capitals that faces the front. A letter is about as wide as it is high.</summary>
    public MeshBuilder Lettering(Vector3 center, string text, float height, Color color)
    {
        var dot = height / BlockLetters.Height;
        var topLeft = center + new Vector3(-BlockLetters.Width(text) * dot / 2, height / 2, 0);
        foreach (var (column, row, length) in BlockLetters.Strokes(text))
            Panel(topLeft + new Vector3(column + length / 2f, -row - 0.5f, 0) * dot, length * dot, dot, color);
        return this;
    }
}
