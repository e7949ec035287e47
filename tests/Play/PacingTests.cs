/*
 * Lets a bot play a first start for 21 minutes without problems, then empties the purse, puts all
 * employees on strike and expects the bot to end the strikes.
 */
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class PacingTests
{
    [Fact]
    public void TheFirstTwentyMinutesKeepTheirPaceAndAnEmptyPurseFillsAgain()
    {
        using var game = TestGame.Start(TestGameOptions.FirstStart);
        var bot = new PlayBot(game);

        // The condition is never true, so only the time limit ends this run.
        bot.PlayUntil(() => false, TimeSpan.FromMinutes(21));

        Assert.Empty(bot.Report.Problems);
        game.Dismiss().SetMoney(0);
        foreach (var employee in game.Employees.All) employee.StartStrike();
        Assert.True(bot.PlayUntil(() => !game.Employees.AnyAssignedEmployeeOnStrike(), TimeSpan.FromMinutes(15)));
    }
}
