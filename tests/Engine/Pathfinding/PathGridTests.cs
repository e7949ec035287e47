using Brantol.Engine.Headless;
using Brantol.Engine.Pathfinding;

namespace Brantol.Tests.Engine;

public sealed class PathGridTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly PathGrid _grid;

    public PathGridTests() => _grid = _host.Root.AddChild("grid").Add(new PathGrid { Size = new Vector2(40) });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EveryPathThroughClutterStaysOnTheFloor()
    {
        for (var i = 0; i < 70; i++) Block(RandomPoint(), new Vector2(Rng.Range(0.2f, 7), 0.3f), Rng.Range(0, 4) * 45);
        _grid.Scan();

        for (var trip = 0; trip < 300; trip++)
        {
            var (from, to) = (_grid.NearestWalkable(RandomPoint())!.Value, _grid.NearestWalkable(RandomPoint())!.Value);
            var path = _grid.FindPath(from, to)!;
            Assert.Equal((from, to), (path[0], path[^1]));
            foreach (var point in path.Zip(path.Skip(1))
                .SelectMany(leg => Enumerable.Range(0, 40).Select(i => Vector3.Lerp(leg.First, leg.Second, i / 40f))))
            {
                Assert.True(Vector3.Distance(point, _grid.NearestWalkable(point)!.Value) < 0.3f,
                    $"{point} on the way from {from} to {to}");
            }
        }
    }

    [Fact]
    public void GoesRoundAWallTheShortWayAndStepsOntoAChair()
    {
        var wall = Block(new Vector3(0, 0, -5), new Vector2(0.2f, 16));
        var (from, chair) = (new Vector3(-4, 0, 0), new Vector3(4, 0, 0));
        Block(chair, Vector2.One);
        _grid.Scan();

        var path = _grid.FindPath(from, chair)!;
        Assert.Equal(chair, path[^1]);
        Assert.InRange(path.Zip(path.Skip(1), Vector3.Distance).Sum(), 10, 11.5f);

        wall.SetActive(false);
        _grid.Scan();
        Assert.Equal(2, _grid.FindPath(from, new Vector3(2, 0, 0))!.Count);
    }

    [Fact]
    public void OnlyTheLatestUncancelledRequestIsAnsweredAndLater()
    {
        var answers = new List<string>();
        var (walker, quitter) = (_host.Root.Add<PathRequester>(), _host.Root.Add<PathRequester>());
        walker.Request(Vector3.Zero, Vector3.UnitX, _ => answers.Add("replaced"));
        walker.Request(Vector3.Zero, Vector3.UnitZ, result => answers.Add(result.Error ?? "found"));
        quitter.Request(Vector3.Zero, Vector3.UnitZ, _ => answers.Add("cancelled"));
        quitter.Cancel();
        Assert.Empty(answers);
        _host.Step();

        _grid.Node.Destroy();
        walker.Request(Vector3.Zero, Vector3.UnitZ, result => answers.Add(result.Error ?? "found"));
        _host.Step();

        Assert.Equal(["found", "There is no walkable floor."], answers);
    }

    [Fact]
    public void AWalkerAskingAgainGetsItsPathWithoutAllocating()
    {
        Block(new Vector3(0, 0, -5), new Vector2(0.2f, 16));
        _grid.Scan();
        var walker = _host.Root.Add<PathRequester>();
        var corners = 0;
        Action<PathResult> onAnswer = result => corners = result.Points.Count;
        walker.Request(new Vector3(-4, 0, 0), new Vector3(4, 0, 0), onAnswer);
        _host.Step();

        walker.Request(new Vector3(4, 0, 0), new Vector3(-4, 0, 0), onAnswer);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Step();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.True(corners > 2);
    }

    private static Vector3 RandomPoint() => new(Rng.Range(-19f, 19), 0, Rng.Range(-19f, 19));

    private Node Block(Vector3 at, Vector2 size, float yaw = 0)
    {
        var node = _host.Root.AddChild("obstacle", at);
        node.LocalEulerAngles = new Vector3(0, yaw, 0);
        node.Add(new Obstacle { Size = size });
        return node;
    }
}
