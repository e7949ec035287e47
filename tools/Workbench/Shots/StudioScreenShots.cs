/*
 * Opens the studio-wide menus through their controllers and saves a picture of each, in one game
 * that moves from an empty studio to a staffed one, then to a strike, shows on offer and an event.
 * The order matters, since each picture relies on the state built up before it. The local Take
 * opens, draws, checks and closes a menu, so each starts with the last one gone.
 */
using Brantol.Desktop;
using Brantol.Engine.Headless;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Modules.City;

namespace Brantol.Workbench;

/// <summary>The screens about the whole studio: its schedule and statistics, its cities, the show store and the event.</summary>
internal static class StudioScreenShots
{
    private const string News = "C01_NEWSSHOW_1";
    private const string Cooking = "C01_COOKINGSHOW_1";

    public static void Shoot(DirectoryInfo folder, WindowSize size)
    {
        using var run = new WindowedRun(size);
        var game = run.Game.Launch().WaitUntilPlayable();
        game.Host.FrameTime = TestGame.StudioFrameTime;
        game.ClaimDailyGift();

        // Taken before anything is built or staffed, so these three show a studio at its start.
        Take("stats-no-crew", ui => ui.statsMenuController.Show(true));
        Take("show-store-empty", ui => ui.showsShopMenuController.ShowMenu());
        Take("cities-start", ui => ui.evolutionMenuController.ShowMenu());

        game.Give(1e6).BuildEverything(3).Staff(News).Staff(Cooking).JumpTo(600).RunTo(1105);
        Take("schedule", ui => ui.scheduleMenuController.ShowMenu());
        Take("show-results", ui => ui.showsStatsMenuController.ShowMenu());
        Take("stats-rooms", ui => ui.statsMenuController.Show(false));
        Take("stats-info", ui => ui.statsInfoPopupController.ShowMenu());

        game.Employees.SpawnEmployee("PIP_LARKIN", game.Zone("C01_NEWSSHOW_HOST_1"), game.Show(News));
        // First throws if the show has no employees, so the show must have been staffed by now.
        game.Employees.SetEmployeeOnStrike(game.Show(News).Employees.AssociatedEmployees.Values.First());
        Take("summary", ui => ui.generalStatsMenuController.ShowMenu());
        Take("stats-crews", ui => ui.statsMenuController.Show(true), "AllFilterButton");
        Take("station", ui => ui.evolutionMenuController.ShowMenu(), "InfoButton");

        game.OfferOwnShows();
        Take("show-store", ui => ui.showsShopMenuController.ShowMenu(), "BuyShowButton");
        Take("schedule-compact", ui => ui.scheduleMenuController.ShowMenu());

        var running = game.OpenEvents();
        Take("event", ui => ui.rotatingEventMenuController.ShowMenu());

        // Kept from before the journey. The event must have at least four goals, as the fourth
        // sets the sum given below: a goal of 1000 would give 1200, enough to pass it.
        var goals = running.Model.template.moneyAccumulatedGoals;
        game.TravelTo(CityModel.EventLevel).CloseMenus().Give(goals[3] * 1.2).WaitFor("RotatingEventPrizePopup/ClaimButton");
        // Drawn without Take, because the popup is already open and has to stay so until its prize
        // is claimed.
        run.Shoot(folder, "event-prize");
        game.ClaimEventPrizes();
        Take("event-ladder", ui => ui.rotatingEventProgressMenuController.ShowMenu());
        Take("event-recap", ui => ui.rotatingEventRecapPopupController.ShowMenu());

        void Take(string name, Action<KesUISystem> open, string? thenTap = null)
        {
            open(game.Get<KesUISystem>());
            game.Advance(1.5f);
            // The second wait lets the screen settle after the tap; without a tap the first is
            // enough.
            if (thenTap is not null) game.Tap(thenTap).Advance(1);
            run.Shoot(folder, name);
            // The check follows the picture, so the file that shows the clipped text is already
            // written when the exception ends the run.
            if (game.OverflowingLabels() is [var clipped, ..]) throw new DriverException($"A text is clipped: {clipped}");

            game.CloseMenus();
        }
    }
}
