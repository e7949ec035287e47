/*
 * Defines the play command and runs it: one seeded game, a bot that plays it and a campaign that
 * sets the bot its goals. The report is printed even when the campaign throws, and the exception
 * then goes on to the caller.
 */
using System.CommandLine;

namespace Brantol.Workbench;

/// <summary>Lets the bot play from a first start, and reports the pacing.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var firstCity = new Option<bool>("--first-city") { Description = "Stop when the second city opens." };
        var seed = new Option<int>("--seed") { Description = "Seeds the game's chance.", DefaultValueFactory = _ => 1 };
        var diary = new Option<bool>("--diary") { Description = "Print each purchase, with the money and the income a minute." };
        var command = new Command("play", "Let a bot play to the end, and check the pacing.") { firstCity, seed, diary };
        command.SetAction(given =>
            Play(given.GetValue(seed), given.GetValue(firstCity), given.GetValue(diary) ? Console.Out : null));
        return command;
    }

    private static int Play(int seed, bool stopsAtSecondCity, TextWriter? diary)
    {
        // Disposed only when the method ends, after the report, because bot.Played still reads the
        // game's clock.
        using var game = TestGame.Start(TestGameOptions.FirstStart with { Seed = seed });
        var bot = new PlayBot(game, diary);
        var campaign = new Campaign(game, bot);
        try
        {
            campaign.PlayFirstCity();
            if (!stopsAtSecondCity)
            {
                campaign.PlayOtherCities();
                campaign.PlayEvent();
            }
        }
        finally
        {
            // How far it got is worth knowing after an error, too.
            Console.WriteLine(bot.Report);
            // Played leaves out the time with the game closed, which the report's own times
            // include.
            Console.WriteLine($"{PacingReport.Format(bot.Played)} of that was spent at the screen.");
        }

        // The exit code is 1 when the pacing missed a target, so a script can tell.
        return bot.Report.Problems.Any() ? 1 : 0;
    }
}
