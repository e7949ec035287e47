/*
 * Checks a road of three nodes, placed away from the origin so that local and world positions
 * cannot be confused.
 */
using Brantol.Engine.Headless;
using Brantol.Kes.Modules.Roads;

namespace Brantol.Tests.Modules;

public sealed class RoadViewTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly RoadView _road;

    public RoadViewTests()
    {
        _road = _host.Root.AddChild("Road", new Vector3(10, 0, 0)).Add<RoadView>();
        // New nodes line up one unit apart along z, at 0, 1 and 2.
        for (var i = 0; i < 3; i++) _road.AddNode();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void PathsRunOneWayThroughWorldPositions()
    {
        Assert.Equal(["RoadNode_00", "RoadNode_01", "RoadNode_02"], _road.Node.Children.Select(node => node.Name));
        Assert.Equal([new Vector3(10, 0, 1), new Vector3(10, 0, 2)], _road.CalculatePath(1, _road.EndNodeIndex));
        // A path against the direction of the road is empty, and an index past the end gives the
        // zero vector.
        Assert.Empty(_road.CalculatePath(2, 1));
        Assert.Equal(Vector3.Zero, _road.GetPosition(5));
    }

    /// <summary>
    /// 0.5 lies midway between nodes 0 and 1 and goes to 0, while 40 is far beyond the end and gets
    /// the last node.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.6f, 1)]
    [InlineData(40, 2)]
    public void TheClosestNodeIsTheLowerOfTwoEquallyNear(float z, int expected) =>
        Assert.Equal(expected, _road.FindClosestNode(new Vector3(10, 0, z)));
}
