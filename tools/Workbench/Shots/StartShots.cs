/*
 * Pictures the start of the game, twice as it succeeds and twice as the server refuses it. The
 * local Take launches a new game for each picture, so a refused registration can't affect the
 * others.
 */
using brantol;
using Brantol.Desktop;
using Brantol.Game;

namespace Brantol.Workbench;

/// <summary>The title, the splash and the popups of a start that fails.</summary>
internal static class StartShots
{
    public static void Shoot(DirectoryInfo folder, WindowSize size)
    {
        Take("start-title", game => game.Step());
        // While no splash screen exists the pattern doesn't match, so this waits both for it to
        // appear and for its progress to reach 1.
        Take("start-splash", game => game.RunUntil(() => Scenes.Find<SplashScreen>() is { Progress: 1 }));
        Take("start-login-error", game => Refused(game, ErrorCodes.ConnectionError).WaitFor("QuitButton"));
        Take("start-new-version", game => Refused(game, ErrorCodes.ClientVersionRequireUpdate).WaitFor("DownloadButton"));

        void Take(string name, Action<TestGame> play)
        {
            using var run = new WindowedRun(size);
            play(run.Game.Launch());
            run.Shoot(folder, name);
        }
    }

    private static TestGame Refused(TestGame game, int errorCode)
    {
        game.Server.Refuse("User/Register", errorCode);
        return game;
    }
}
