/*
 * Plays one windowed game into the third city and saves a picture at each stop. The arrival and
 * the island menu come first, while the city is still as found; it is then built, staffed and run
 * through three shows.
 */
using Brantol.Desktop;

namespace Brantol.Workbench;

/// <summary>The third city as a player finds it, and a day of its shows.</summary>
internal static class ResortShots
{
    public static void Shoot(DirectoryInfo folder, WindowSize size)
    {
        using var run = new WindowedRun(size);
        var game = run.Game.Launch().WaitUntilPlayable().ClaimDailyGift();
        game.Host.FrameTime = TestGame.StudioFrameTime;
        game.TravelTo(3).Arrive();
        Take("arrival");
        game.OpenZone("C03_ISLANDSHOW_1");
        Take("island-menu");

        game.CloseMenus().BuildEverything(level: 14).StaffEverything().Give(1e10).JumpTo(500);
        // The times must rise, because one game runs on from picture to picture. "ISLAND" aims at
        // C03_ISLANDSHOW_1 and is saved as resort-island.
        foreach (var (time, room) in new[] { (1015, "ISLAND"), (1300, "COMEDY"), (1615, "MAGIC") })
        {
            game.RunTo(time).LookAt($"C03_{room}SHOW_1");
            Take(room.ToLowerInvariant());
        }

        void Take(string name) => run.Shoot(folder, $"resort-{name}");
    }
}
