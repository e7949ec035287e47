using Brantol.Core.Game.UI;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.Tutorial.Secondary;
using static Brantol.Kes.Game.Tutorial.EKesTutorial;

namespace Brantol.Workbench;

/// <summary>Takes a first start through all the tutorials. Short cuts stand in for the hours of play between them.</summary>
public static class TutorialTour
{
    private const int HighestLevel = 25;

    /// <summary>The tutorial that ends each stretch, and what makes that stretch begin.</summary>
    private static readonly (EKesTutorial Last, Action<TestGame> Cue)[] Stretches =
    [
        (HireMaintenance, _ => { }),
        (StartBuildControl, game => game.Give(game.Zone("C01_CONTROLROOM_1").Model.GetBuildMoneyCost(1))),
        (FinishBuildControl, game => game.RunUntil(() => game.Zone("C01_CONTROLROOM_1").IsBuilt, 120)),
        (StarHostData, game => CloseAScreen(game, after: () => game.Employees.SpawnEmployee(FirstStarHost(game)))),
        (SecondStation, game => CloseAScreen(game, after: () => WinTheCity(game))),
        (ThirdStation, game => game.TravelTo(3)),
        (TelethonFlow, game => CloseAScreen(game)),
    ];

    /// <summary>Follows one stretch of tutorials at a time, and names its last when the player has the controls back.</summary>
    public static IEnumerable<EKesTutorial> Play(TestGame game, TutorialFollower follower, Action? onPrompt = null)
    {
        game.WaitUntilPlayable();
        foreach (var (last, cue) in Stretches)
        {
            // After a restart the day's gift comes first, and closing that may start a tutorial by itself.
            if (game.Advance(0.5f).IsShown("DailyPrizesPopup")) game.Click("DailyPrizesPopup/ClaimButton").Advance(5);
            if (!IsDone(last) && follower.Tutorial is null) cue(game);
            while (!IsDone(last))
            {
                game.RunUntil(() => game.IsPlayable && (follower.Tutorial is not null || IsDone(last)), 30, $"{last} is reached");
                follower.Follow(onPrompt);
            }

            yield return last;
        }

        bool IsDone(EKesTutorial tutorial) => game.Get<ITutorialProgressService>().IsCompleted($"{tutorial}");
    }

    private static string FirstStarHost(TestGame game) =>
        game.Get<KesGameStaticModel>().people.Values.First(person => person is { type: "StarHost", cardId.Length: > 0 }).id;

    private static void WinTheCity(TestGame game)
    {
        // Each level would be saved by itself.
        var saves = game.Get<ISaveService>();
        saves.HoldSaves();
        for (var level = 1; level <= HighestLevel && !game.Get<ICitySystem>().CanUnlockCity(2); level++)
            game.BuildEverything(level);

        saves.ReleaseSaves();
    }

    // That is when the game looks for a tutorial that is due.
    private static void CloseAScreen(TestGame game, Action? after = null)
    {
        game.Click("SettingsButton").WaitForMenu<Menu>();
        after?.Invoke();
        game.Back();
    }
}
