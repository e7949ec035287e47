namespace Brantol.Kes.Modules.Roads;

/// <summary>A fixed line of points that vehicles follow.</summary>
public interface IRoadView
{
    int StartNodeIndex { get; }
    int EndNodeIndex { get; }

    void Initialize();
    void Dispose();

    /// <summary>The origin, for a node that the road does not have.</summary>
    Vector3 GetPosition(int nodeIndex);

    /// <summary>Both ends are included. Roads are one-way: asking backwards gives an empty path.</summary>
    List<Vector3> CalculatePath(int startIndex, int endIndex);

    int FindClosestNode(Vector3 worldPoint);
}
