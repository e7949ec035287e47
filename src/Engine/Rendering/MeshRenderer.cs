namespace Brantol.Engine.Rendering;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Scenery: merged with its neighbours and casts a sun shadow. It may still change or move now and then.</summary>
    public bool IsStatic { get; init; }

    /// <summary>Half the width and half the depth of a soft shadow on the ground under the node; zero for none.</summary>
    public Vector2 BlobShadow { get; set; }
}
