/*
 * Reads the path live from the node's children, so their order is the direction of travel and
 * adding or removing a child changes the road at once.
 */
namespace Brantol.Kes.Modules.Roads;

/// <summary>A road through its node's children, in order.</summary>
public sealed class RoadView : Component, IRoadView
{
    public int StartNodeIndex => 0;
    /// <summary>
    /// -1 on a road without nodes.
    /// </summary>
    public int EndNodeIndex => Nodes.Count - 1;

    private IReadOnlyList<Node> Nodes => Node.Children;

    public void Initialize()
    {
        for (var i = 0; i < Nodes.Count; i++) Nodes[i].Name = $"RoadNode_{i:00}";
    }

    public void Dispose() { }

    public Vector3 GetPosition(int nodeIndex) =>
        nodeIndex >= 0 && nodeIndex < Nodes.Count ? Nodes[nodeIndex].Position : Vector3.Zero;

    /// <summary>
    /// From 2 to 4 gives three points. From 4 to 2 the count would be -1, which Range rejects,
    /// hence the floor of 0.
    /// </summary>
    public List<Vector3> CalculatePath(int startIndex, int endIndex) =>
        [.. Enumerable.Range(startIndex, Math.Max(0, endIndex - startIndex + 1)).Select(GetPosition)];

    public int FindClosestNode(Vector3 worldPoint) =>
        Nodes.Count == 0 ? 0 : Enumerable.Range(0, Nodes.Count).MinBy(i => Vector3.DistanceSquared(GetPosition(i), worldPoint));

    /// <summary>Lengthens the road by one unit, the way it was going.</summary>
    public void AddNode()
    {
        // Nodes at z 0 and z 4 put the new one at z 5.
        var position = Nodes switch
        {
            [] => Node.Position,
            [var only] => only.Position + Vector3.UnitZ,
            [.., var previous, var last] => last.Position + (last.Position - previous.Position).Normalized(),
        };
        Node.AddChild("RoadNode").Position = position;
        // Renames by index, so the new node gets its number.
        Initialize();
    }

    public void RemoveNode()
    {
        if (Nodes is [.., var last]) last.Destroy();
    }
}
