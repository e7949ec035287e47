/*
 * Holds a model as faces that each own a run of one shared corner array, with the totals worked
 * out once, on construction.
 */
namespace Brantol.Engine.Rendering;

/// <summary>A finished flat-shaded model. It never changes, so any number of renderers may share it.</summary>
public sealed class Mesh
{
    private readonly Face[] _faces;
    private readonly Corner[] _corners;

    internal Mesh(Face[] faces, Corner[] corners)
    {
        _faces = faces;
        _corners = corners;
        Extent = corners.Aggregate(Extent.Empty, (extent, corner) => extent.Including(corner.Position));
        // A face of n corners fans into n - 2 triangles, so a box's 24 corners and 6 faces give
        // 12.
        TriangleCount = corners.Length - 2 * faces.Length;
        HasTranslucentFaces = faces.Any(face => face.Color.A < 1);
    }

    public static Mesh Empty { get; } = new([], []);

    public ReadOnlySpan<Face> Faces => _faces;
    public ReadOnlySpan<Corner> Corners => _corners;
    public Extent Extent { get; }
    public int TriangleCount { get; }
    public bool HasTranslucentFaces { get; }
}
