namespace Brantol.Desktop.Rendering;

/// <summary>A mesh as it stands in the world at one instant.</summary>
internal readonly record struct Placed(Mesh Mesh, Matrix4x4 Matrix, Material Material, Vector4 Tint, string? Layer)
{
    public Extent Extent => Mesh.Extent.Transformed(Matrix);
    public bool HasTranslucentFaces => Mesh.HasTranslucentFaces || Tint.W < 1;

    public static Placed Of(MeshRenderer renderer) => new(
        renderer.Mesh, renderer.Node.WorldMatrix, renderer.Material, renderer.Material.Tint.ToVector4(), renderer.Node.Layer);
}
