/*
 * Starts a game, then requires the lint of its graphs to find nothing, and prints its complaints
 * otherwise.
 */
using Brantol.Engine.Graphs;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class GraphTests
{
    [Fact]
    public void EveryGraphPassesTheLint()
    {
        using var game = TestGame.Create().Launch();

        Assert.True(GraphLint.CheckAll() is [], string.Join('\n', GraphLint.CheckAll()));
    }
}
