/*
 * Changes the window's shape while the game runs. The tutorial must stay playable when each prompt
 * brings another shape, and at the farthest zoom the city's bounds must reach both sides of the
 * screen.
 */
using Brantol.CameraBounds;
using Brantol.Kes.Modules.Camera;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class WindowShapeTests
{
    private static readonly Vector2[] Shapes = [new(2560, 1080), new(960, 1080), new(3840, 1080), new(960, 540)];

    [Fact]
    public void TheTutorialCanBeFollowedThroughResizes()
    {
        using var game = TutorialChecks.FirstStart();
        var resizes = 0;

        new TutorialFollower(game).Follow(onPrompt: () =>
        {
            Screen.Size = Shapes[resizes++ % Shapes.Length];
            game.Advance(0.5f);
        });

        // More than four prompts means that each shape has been used and the round has begun
        // again.
        Assert.True(resizes > Shapes.Length);
    }

    [Fact]
    public void TheFarthestViewStaysWithinTheCitysBounds()
    {
        using var game = TestGame.StartStudio();
        foreach (var shape in Shapes)
        {
            game.Get<ICameraService>().ZoomFactor = 1;
            Screen.Size = shape;
            game.Step();

            var bounds = Scenes.Find<CameraBounds3d>()!;
            // One pixel of rounding is allowed: at a width of 960 the lower bound may lie at 1 or
            // less, and the upper one at 959 or more.
            Assert.InRange(bounds.CurrentCamera.WorldToScreen(bounds.LowerBound!.Position).X, float.MinValue, 1);
            Assert.InRange(bounds.CurrentCamera.WorldToScreen(bounds.UpperBound!.Position).X, shape.X - 1, float.MaxValue);
        }
    }
}
