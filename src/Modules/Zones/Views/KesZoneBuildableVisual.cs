namespace Brantol.Kes.Modules.Zones;

/// <summary>On the root of a look, lists the nodes that show only while the zone can be built.</summary>
public sealed class KesZoneBuildableVisual : Component
{
    public required IReadOnlyList<Node> BuildableObjects { get; init; }

    public void SetBuildable(bool isBuildable)
    {
        foreach (var node in BuildableObjects) node.SetActive(isBuildable);
    }
}
