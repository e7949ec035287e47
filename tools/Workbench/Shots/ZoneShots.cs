/*
 * Walks one game through the menus of a show, its staff, other rooms, a dressing room and an
 * event, saving a picture at each stop. Most steps start from the menu the last one left open, so
 * a step can't be moved without its Back or CloseMenus.
 */
using Brantol.Desktop;
using Brantol.Kes.Game.UI.Menus.Employees;
using Brantol.Kes.Modules.City;

namespace Brantol.Workbench;

/// <summary>The menus of zones and of their staff, as a player meets them.</summary>
internal static class ZoneShots
{
    public static void Shoot(DirectoryInfo folder, WindowSize size)
    {
        using var run = new WindowedRun(size);
        var game = run.Game.Launch().WaitUntilPlayable().ClaimDailyGift();

        game.OpenZone("C01_NEWSSHOW_1");
        Take("show");
        game.Tap("C01_NEWSSHOW_MIC_ZoneButton");
        Take("unbuilt-part");
        game.Tap("EmployeesTabButton");
        Take("vacancies");
        game.Tap("Post/AssignButton").WaitFor("EmployeesMenu/HireButton");
        Take("post-vacant");

        game.SetMoney(1e6);
        // The pause comes before each of the three taps, so the list can settle after the previous
        // hire.
        for (var i = 0; i < 3; i++) game.Advance(0.5f).Tap("EmployeesMenu/HireButton");
        Take("post-filled");
        game.Employees.SpawnEmployee("CORDELIA_FROST")!.Model.EmployeeCard!.level = 3;
        // The star was added behind the open menu's back, so the menu is told to reload before a
        // candidate is tapped.
        game.Get<EmployeesMenuController>().RefreshEmployeesData();
        game.Step().Tap(game.FindAll("Candidate/AssignButton")[0]);
        Take("post-star");
        game.Back();
        Take("crew");
        game.Tap("ZoneTabButton").Advance(0.5f);
        for (var i = 0; i < 8; i++) game.Tap("UpgradeButton").Advance(0.1f);
        // Drawn directly, because Take would first let another second of the upgrade pass.
        run.Shoot(folder, "zone-upgrading");

        foreach (var room in new[] { "RECEPTION", "ENERGYROOM", "RESTROOM" })
        {
            game.Back().Advance(1).OpenZone($"C01_{room}_1");
            Take(room.ToLowerInvariant());
        }

        game.Back().Advance(1).OpenZone("C01_COOKINGSHOW_1");
        Take("plot");
        // Levels the room up without its menu, and the five seconds after opening let the building
        // work show.
        game.Back().Advance(1).Zone("C01_CONTROLROOM_1").Build.LevelUp();
        game.OpenZone("C01_CONTROLROOM_1").Advance(5);
        Take("building");

        game.Back().Advance(1).Build("C01_DRESSINGROOM_1").OpenZone("C01_DRESSINGROOM_1");
        Take("dressing-room");
        game.Tap("Host/AssignButton");
        Take("hosts");
        game.Tap("Candidate/AssignButton").Back();
        Take("dressing-room-taken");

        game.CloseMenus().OpenEvents();
        // The phone is built before the zone opens, so that the menu and its staff tab have it to
        // show.
        game.TravelTo(CityModel.EventLevel).CloseMenus().Build("C99_TELETHONSHOW_1_PHONE_1", 7).OpenZone("C99_TELETHONSHOW_1");
        Take("telethon");
        game.Tap("EmployeesTabButton");
        Take("telephones");

        void Take(string name)
        {
            game.Advance(1);
            run.Shoot(folder, $"zone-{name}");
        }
    }
}
