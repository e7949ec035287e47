/*
 * Restarts the game once at each place where the follower prompts, and checks that the tutorials
 * still end with the right staff and the controls given back. The set of places outlives the
 * games: the full tour fills it first, then new games add what it missed.
 */
using Brantol.Kes.Game.Tutorial;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class TutorialRestartTests
{
    [Fact]
    public void QuittingAtAnyStepResumesAndEnds()
    {
        HashSet<string> quitAt = [];
        using (var game = TutorialChecks.FirstStart())
        {
            var follower = new TutorialFollower(game) { ReactionSeconds = 0 };
            foreach (var last in TutorialTour.Play(game, follower, () => QuitOnce(game, follower)))
            {
                if (last == EKesTutorial.HireMaintenance) game.AssertOpeningStaff();
                game.AssertPlayerHasControl();
            }
        }

        // A restart passes over the rest of a lesson whose hiring is done, so those steps need games of their own.
        for (var before = 0; before < quitAt.Count;)
        {
            // A game that adds no place ends the loop: 30 before and 30 after stops it, 31 starts
            // another.
            before = quitAt.Count;
            using var game = TutorialChecks.FirstStart();
            var follower = new TutorialFollower(game) { ReactionSeconds = 0 };
            follower.Follow(() => QuitOnce(game, follower));
            game.AssertOpeningStaff();
            game.AssertPlayerHasControl();
        }

        void QuitOnce(TestGame game, TutorialFollower follower)
        {
            // Add returns false for a known place, so the follower moves on there instead of
            // restarting for ever.
            if (quitAt.Add(follower.Place)) game.Restart(TimeSpan.FromSeconds(20)).ForbidTimeouts();
        }
    }
}
