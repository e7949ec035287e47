namespace Brantol.Engine.Rendering;

/// <summary>Geometry of closed outlines on the ground.</summary>
internal static class Outlines
{
    /// <summary>The (x, z) points in the order that is anticlockwise from above.</summary>
    public static IEnumerable<Vector2> FacingUp(Vector2[] outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum() < 0
            ? outline
            : Enumerable.Reverse(outline);

    /// <summary>Cuts an outline that faces up into triangles, by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector3[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        float Turn(int a, int b, int c) => Vector3.Cross(points[b] - points[a], points[c] - points[a]).Y;
        (int A, int B, int C) Tip(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Tip(i);
            return Turn(a, b, c) >= 0
                && !left.Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }

        while (left.Count > 2)
        {
            var ear = left.Count == 3 ? 0 : Enumerable.Range(0, left.Count).FirstOrDefault(IsEar, -1);
            if (ear < 0) throw new ArgumentException("The outline crosses itself.", nameof(points));

            yield return Tip(ear);
            left.RemoveAt(ear);
        }
    }
}
