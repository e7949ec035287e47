/*
 * Measures an idle frame and a long path search in a headless host. MicroBench runs both and looks
 * the results up by method name.
 */
using BenchmarkDotNet.Attributes;
using Brantol.Engine.Headless;
using Brantol.Engine.Pathfinding;

namespace Brantol.Workbench;

/// <summary>The engine's own costs, without a window.</summary>
public class EngineBenchmarks
{
    private const float Side = 50;

    private HeadlessHost _host = null!;
    private PathGrid _grid = null!;

    [GlobalSetup]
    public void Start()
    {
        _host = new HeadlessHost();

        // 200 x 200 cells, with walls that send a walker from side to side and furniture between them.
        _grid = _host.Root.AddChild("Floor").Add(new PathGrid { Size = new Vector2(Side), CellSize = Side / 200 });
        // The walls are 44 wide on a floor of 50 and shifted by 3 to alternate sides, so each
        // leaves a gap of 6 at one end: wall 0 spans x from -19 to 25, wall 1 from -25 to 19.
        for (var wall = -3; wall <= 3; wall++)
        {
            Block(new Vector3(wall % 2 == 0 ? 3 : -3, 0, wall * 6), new Vector2(Side - 6, 0.3f));
            for (var desk = -4; desk <= 4; desk++) Block(new Vector3(desk * 5, 0, wall * 6 + 3 + desk % 2), new Vector2(2, 1));
        }

        // Comes after the obstacles are placed, so that the scan can find them.
        _grid.Scan();
        _host.Advance(1);
    }

    [GlobalCleanup]
    public void Stop() => _host.Dispose();

    [Benchmark]
    public void IdleFrame() => _host.Step();

    [Benchmark]
    public int PathAcrossGrid() => _grid.FindPath(new Vector3(-24, 0, -24), new Vector3(24, 0, 24))!.Count;

    private void Block(Vector3 position, Vector2 size) =>
        _host.Root.AddChild("Obstacle", position).Add(new Obstacle { Size = size });
}
