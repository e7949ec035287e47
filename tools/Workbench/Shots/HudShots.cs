/*
 * Launches a game, claims the gift that covers the studio, and pictures the header with several
 * effects running at once. Take then opens one popup at a time, shoots it and goes back, so that
 * the next starts from the bare header. The pointers come last and are shot without Take, as they
 * are no menu to go back from.
 */
using Brantol.Desktop;
using Brantol.Kes.Game.Offline;
using Brantol.Kes.Game.ResourceFx;
using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Modules.Video;

namespace Brantol.Workbench;

/// <summary>The header and main menu over the studio, the common popups and the video offers.</summary>
internal static class HudShots
{
    public static void Shoot(DirectoryInfo folder, WindowSize size)
    {
        using var run = new WindowedRun(size);
        var game = run.Game.Launch().WaitUntilPlayable().Click("ClaimButton").Advance(5);
        var menus = game.Get<KesUISystem>();

        game.Get<IVideoProfitsService>().OnProfitVideoWatched();
        game.Get<IResourcesEffectsService>().AddMoneyAnimated(2310, Vector2.Zero, "");
        // The skip-night picture below taps this button, so it has to be shown first.
        menus.KesMainMenu.ShowSkipNightButton();
        game.Advance(1.4f);
        run.Shoot(folder, "hud");

        Take("hud-video-x2", () => game.Tap("VideoX2Button"));
        Take("hud-skip-night", () => game.Tap("SkipNightButton"));
        Take("hud-welcome-back", () => menus.welcomeBackMenuController.ShowMenu(new OfflineSimulationResult(48200)));
        // With no menu open, going back is itself what brings up the quit popup, and the second
        // Back in Take closes it.
        Take("hud-quit", () => game.Back());
        Take("hud-error", () => menus.errorPopupController.Show());

        game.Get<IScreenPointerService>().ShowScreenPointer(game.Find("QuestButton"), Vector2.Zero);
        game.Get<IWorldPointerService>().ShowWorldPointer(game.Zone("C01_NEWSSHOW_1").View.FocusPoint.Position, null);
        game.Get<HighlightElementPanel>().HighlightElement(game.Find("ShareInfoWidget"), 2);
        game.Advance(0.8f);
        run.Shoot(folder, "hud-pointers");

        void Take(string name, Action open)
        {
            open();
            game.Advance(1);
            run.Shoot(folder, name);
            game.Back().Advance(0.5f);
        }
    }
}
