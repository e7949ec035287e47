/*
 * Plays the tutorials from a first start and saves a picture at each callback and after each
 * tutorial that TutorialTour.Play yields.
 */
using Brantol.Desktop;

namespace Brantol.Workbench;

/// <summary>Every step of every tutorial, as it waits for its click.</summary>
internal static class TutorialShots
{
    public static void Shoot(DirectoryInfo folder, WindowSize size)
    {
        using var run = new WindowedRun(size, TestGameOptions.FirstStart);
        var follower = new TutorialFollower(run.Game.Launch());
        var count = 0;
        // A place such as "Build Room.Step 2" gives "Build-Room".
        foreach (var last in TutorialTour.Play(run.Game, follower, () => Take(follower.Place.Split('.')[0].Replace(' ', '-'))))
        {
            run.Game.Advance(0.5f);
            Take($"{last}-over");
        }

        // Counting before use starts at 001, and the padding keeps files in playing order.
        void Take(string name) => run.Shoot(folder, $"tutorial-{++count:000}-{name}");
    }
}
