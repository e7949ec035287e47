/*
 * Puts a trigger box on its own node, so that InteriorMaterialChanger can get from a collider it
 * touches to the area through the shared node.
 */
using Brantol.Engine.Physics;

namespace Brantol.Materials;

/// <summary>Marks the inside of a building.</summary>
public sealed class InteriorArea : Component
{
    public Vector3 Center { get; init; }
    public required Vector3 Size { get; init; }
    /// <summary>
    /// Null until OnAdded has run, despite the type.
    /// </summary>
    public BoxCollider AreaCollider { get; private set; } = null!;

    protected override void OnAdded() =>
        AreaCollider = Node.Add(new BoxCollider { Center = Center, Size = Size, IsTrigger = true });
}
