/*
 * Checks the numeric and geometric helpers of MathExtra, each by its results for small inputs
 * chosen at the edges: odd and even ranges, the 0/360 seam, and points level with a vertex.
 */
using static Brantol.MathExtra.MathExtra;

namespace Brantol.Tests.Packages;

public sealed class MathExtraTests
{
    /// <summary>
    /// The middle is halved toward zero, so 0 to 5 starts at 2 and -3 to 0 at -1. A reversed range
    /// gives nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 4, new[] { 2, 1, 3, 0, 4 })]
    [InlineData(0, 5, new[] { 2, 1, 3, 0, 4, 5 })]
    [InlineData(-3, 0, new[] { -1, -2, 0, -3 })]
    [InlineData(3, 2, new int[0])]
    public void NumbersFromTheCentreComeOnceEach(int start, int end, int[] expected) =>
        Assert.Equal(expected, NumbersFromCenterToEdge(start, end));

    /// <summary>
    /// The target is shifted by a full turn rather than wrapped, so 10 seen from 350 becomes 370.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 370)]
    [InlineData(10, 350, -10)]
    [InlineData(0, 180, 180)]
    public void NearestAngleCrossesTheSeam(float from, float to, float expected) =>
        Assert.Equal(expected, AnguloMasCercano(from, to));

    [Theory]
    [InlineData(1200, 1200, 10, 10)]
    [InlineData(1400, 1200, 5, 15)]
    [InlineData(1200, 1400, 15, 5)]
    public void RatingStakesAddUpToTwenty(int own, int other, int won, int lost) =>
        Assert.Equal([won, lost], EloCalculator(own, other));

    [Fact]
    public void PolygonsCountAVertexOnceAndHaveACentroidOnlyClockwise()
    {
        Vector2[] diamond = [new(0, 1), new(1, 2), new(2, 1), new(1, 0)];

        Assert.True(PolyContainsPoint(diamond, new Vector2(1, 1)));
        // A ray at height 1 passes through two corners, each shared by two edges; counting a
        // corner twice would spoil the parity.
        Assert.False(PolyContainsPoint(diamond, new Vector2(-1, 1)));
        Assert.Equal(Vector2.One, GetCentroid(diamond));
        Assert.Equal(Vector2.Zero, GetCentroid([.. Enumerable.Reverse(diamond)]));
    }

    [Fact]
    public void LinesMeetOnlyInOnePlane()
    {
        // Lines have no ends: the second meets the first five units behind its start.
        Assert.True(LineToLineIntersection(out var point, Vector3.Zero, Vector3.UnitX, new Vector3(3, 0, 5), Vector3.UnitZ));
        Assert.Equal(new Vector3(3, 0, 0), point);
        Assert.False(LineToLineIntersection(out _, Vector3.Zero, Vector3.UnitX, new Vector3(3, 1, 5), Vector3.UnitZ));
    }
}
