/*
 * Sets the clock back a day, by turns with the game closed and running, and requires that
 * belongings, money and gems come through. Each round then saves, restarts, and deletes the local
 * file, so that the last start has to rely on the server's copy.
 */
namespace Brantol.Workbench;

/// <summary>Sets the clock back a day, for the game and its server alike. What is played afterwards must be kept too.</summary>
public sealed class ClockTrial : Trial
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    protected override void Play(int seed, int count)
    {
        using var game = TestGame.StartEstablished(new() { Seed = seed });
        while (Done < count)
        {
            var (belongings, money, gems) = (game.Belongings, game.Money, game.Gems);
            // The first round is number 1, which is odd, so it shifts the clock while the game is
            // closed.
            var isRunning = ++Done % 2 == 0;
            Doing = isRunning ? "in a sitting" : "between sittings";
            if (!isRunning) game.Quit();
            game.Clock.Shift(-Day);
            if (!isRunning) game.Launch().WaitUntilPlayable();

            Require(game.Advance(3).CloseMenus().Belongings == belongings, "Progress was lost.");
            Require(Math.Abs(game.Money - money) < money / 100 && game.Gems == gems, "The lost day was paid or charged for.");

            belongings = game.SaveEverywhere().Belongings;
            Require(game.Restart().Advance(1).Belongings == belongings, "What was played afterwards lost to an older save.");

            // The game quits before the path is read and the file deleted, so quitting can't write
            // it back.
            File.Delete(game.Quit().SaveFile);
            Require(game.Launch().WaitUntilPlayable().Belongings == belongings, "The server kept an older save.");
            game.Advance(1).CloseMenus();
        }
    }
}
