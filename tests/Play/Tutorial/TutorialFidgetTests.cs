/*
 * Plays the tutorial tour with a follower that also calls Fidget, which presses Escape, drags,
 * scrolls and taps at random. The seed is fixed, so a run draws the same numbers again. Gems,
 * levels and staff must come out as if the player had only followed the prompts.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Tutorial;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class TutorialFidgetTests
{
    [Fact]
    public void StrayClicksDragsAndEscapesChangeNothing()
    {
        using var game = TutorialChecks.FirstStart();
        var random = new Random(1);
        var (gems, levels) = (game.Gems, Levels());
        var follower = new TutorialFollower(game) { Fidget = () => Fidget(game, random), ReactionSeconds = 1.5f };
        foreach (var last in TutorialTour.Play(game, follower))
        {
            // The sum of levels is known only at this point of the tour, so the other tutorials
            // pass without this check.
            if (last != EKesTutorial.HireMaintenance) continue;

            // The light, the table, the trolley and the locker.
            Assert.Equal(levels + 4, Levels());
            game.AssertOpeningStaff();
        }

        Assert.Equal(gems, game.Gems);
        Assert.False(game.Host.Runtime.QuitRequested);

        int Levels() => game.Zones.Sum(zone => zone.Model.Level);
    }

    private static void Fidget(TestGame game, Random random)
    {
        // A gap of one frame in the lock is one that chance would seldom find.
        Assert.NotNull(game.Get<FilteredInputModule>().clickableObject);
        // The values 4 to 7 share the last arm, so half of the strays aim at real buttons.
        _ = random.Next(8) switch
        {
            0 => game.Back(),
            1 => game.Drag(Anywhere(), Anywhere()),
            2 => game.Wheel(Anywhere(), random.Next(-6, 7)),
            3 => game.TapScreen(Anywhere()),
            _ => game.TapScreen(AnyButton()),
        };

        Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

        // A node counts as a button if a press on it finds the node itself. With none on screen, a
        // random point is used.
        Vector2 AnyButton() => Scenes.Nodes().OfType<UiNode>().Where(node => PointerModule.FindPressTarget(node) == node).ToList()
            is [_, ..] buttons ? buttons[random.Next(buttons.Count)].ScreenRect.Center : Anywhere();
    }
}
