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
        follower.Follow(() => run.Shoot(folder, $"tutorial-{++count:000}-{follower.Place.Split('.')[0].Replace(' ', '-')}"));
    }
}
