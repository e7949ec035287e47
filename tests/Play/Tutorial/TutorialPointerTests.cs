using Brantol.Kes.Game.Tutorial;

namespace Brantol.Tests.Play;

public sealed class TutorialPointerTests
{
    private const float Icon = 150;
    private const float FingerReach = 0.7071f;

    // A target in each quadrant and on each centre line, which counts as left or bottom.
    [Theory]
    [InlineData(300, 200, 30, -1, -1)]
    [InlineData(-300, 200, 20, 1, -1)]
    [InlineData(-300, -200, 0, 1, 1)]
    [InlineData(300, -200, 45, -1, 1)]
    [InlineData(0, 0, 25, 1, 1)]
    public void FingerRestsOnTheTargetsEdgeFromTheSideOfTheCentre(float x, float y, float halfSide, int towardsX, int towardsY)
    {
        var target = new Vector2(x, y);
        var (position, degrees) = TutorialPointer.PlaceBeside(target, new Vector2(Icon), halfSide);

        // Unturned the hand points left, its finger at the corner of its box.
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        var finger = position + Vector2.Transform(new Vector2(-FingerReach * Icon, 0), turn);

        var edge = target + halfSide * new Vector2(towardsX, towardsY);
        Assert.True(Vector2.Distance(edge, finger) < 0.5f, $"the finger is at {finger}, not at the edge {edge}");
        Assert.True(Vector2.Distance(target, position) > halfSide * MathF.Sqrt(2) + Icon * 0.5f, "the hand covers its target");
    }
}
