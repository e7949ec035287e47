/*
 * Checks that the path finding system's version counts a scan once and only while the system is
 * initialised.
 */
using Brantol.Engine.Headless;
using Brantol.Engine.Pathfinding;
using Brantol.Kes.Modules.PathFinding;

namespace Brantol.Tests.Modules;

public sealed class PathFindingSystemTests
{
    [Fact]
    public void CountsEachScanOnceWhileInitialised()
    {
        using var host = new HeadlessHost();
        var system = new PathFindingSystem();
        system.Initialize();
        system.Rebuild();
        Assert.Equal(0, system.GridVersion);

        var grid = host.Root.AddChild("Floor").Add(new PathGrid { Size = new Vector2(4) });
        // Initialising a second time must not make a scan count double, and after Dispose the
        // version stays at 2.
        system.Initialize();
        system.Rebuild();
        Assert.Equal(2, system.GridVersion);

        system.Dispose();
        grid.Scan();
        Assert.Equal(2, system.GridVersion);
    }
}
