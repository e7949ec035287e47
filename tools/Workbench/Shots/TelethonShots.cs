/*
 * Plays one event in a single game, from its opening to its closing popup, and saves pictures on
 * the way. The event object from OpenEvents supplies both the money goals and the time left.
 */
using Brantol.Desktop;

namespace Brantol.Workbench;

/// <summary>An event from the first call to its end.</summary>
internal static class TelethonShots
{
    public static void Shoot(DirectoryInfo folder, WindowSize size)
    {
        using var run = new WindowedRun(size);
        var game = run.Game.Launch().WaitUntilPlayable().ClaimDailyGift();
        game.Host.FrameTime = TestGame.StudioFrameTime;
        var running = game.OpenEvents();
        game.EnterEvent().Advance(12);
        Take("first-calls");

        game.BuildEverything(level: 30).Advance(10).ClaimEventPrizes();
        // Gives the amount of the last goal, then claims the prizes before the day moves on.
        game.Give(running.Model.template.moneyAccumulatedGoals[^1]).ClaimEventPrizes().JumpTo(1130).RunTo(1800);
        game.LookAt("C99_TELETHONSHOW_1");
        Take("paws");
        game.LookAt("C99_TELETHONSHOW_2");
        Take("gala");
        game.OpenZone("C99_TELETHONSHOW_2").Tap("EmployeesTabButton").Advance(0.5f);
        Take("phones");

        // Moves the clock on by the event's remaining seconds instead of playing through them.
        game.Clock.Advance(TimeSpan.FromSeconds(running.timeToFinish));
        game.WaitFor("SimplePopup/OkButton");
        Take("over");

        void Take(string name) => run.Shoot(folder, $"telethon-{name}");
    }
}
