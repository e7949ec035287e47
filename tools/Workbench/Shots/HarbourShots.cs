/*
 * Plays one game from its launch to a day in the second city and takes pictures on the way. The
 * first half opens one screen after another, closing menus before it moves on. The second half
 * jumps to a set time and uses Watch to wait for moments of the day. All of it shares the one
 * running game, so each step relies on those before it.
 */
using Brantol.Desktop;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.Parking;

namespace Brantol.Workbench;

/// <summary>The way to the second city, its store, and a day of its reporters and shows.</summary>
internal static class HarbourShots
{
    public static void Shoot(DirectoryInfo folder, WindowSize size)
    {
        using var run = new WindowedRun(size);
        var game = run.Game.Launch().WaitUntilPlayable().ClaimDailyGift();
        game.Host.FrameTime = TestGame.StudioFrameTime;
        game.BuildEverything(level: 9).StaffEverything().Advance(30).OpenCities().Advance(1.5f);
        Take("cities");
        game.SetOffFor(2, "UnlockButton").Advance(0.3f);
        Take("journey");
        game.Arrive();
        Take("arrival");
        game.Click("QuestButton").Advance(1);
        Take("quests");
        game.OpenCities().Tap(game.FindAll("InfoButton")[1]).Advance(1);
        Take("station");
        game.CloseMenus().OpenZone("C02_PARKING_1").Advance(1);
        Take("car-park");
        game.CloseMenus().Give(3e6).Click("ShowsShopButton").Advance(1).Tap(game.FindAll("BuyShowButton")[0]).Advance(1);
        Take("store");

        // The earlier round of building came before the journey, so the second city needs its own.
        game.CloseMenus().BuildEverything(level: 9).StaffEverything().Give(1e9).JumpTo(400);
        // Looked up after the jump; the slot must hold a vehicle with a view by then, or this
        // throws.
        var van = game.Zone<ZoneParkingSlotController>("C02_PARKING_SLOT_1").GetVehicle()!.View!;
        Watch("C02_PARKING_1", "van-out", () => van is { IsMoving: true, Position.X: > 17 and < 20 });
        Watch("C02_SHOWSTORE_1", "clerk", () => game.GameTime >= 900);
        Watch("C02_SPORTSNEWSSHOW_1", "sport", () => game.GameTime >= 1040);
        Watch("C02_KIDSSHOW_1", "kids", () => game.GameTime >= 1150);
        // This tests the position and not the direction, so it has to come after the van has
        // driven out.
        Watch("C02_PARKING_1", "van-back", () => van.Position is { X: < 15, Z: > -12 }, 0.5f);
        Watch("C02_FISHINGSHOW_1", "fishing", () => game.GameTime >= 1350);
        Watch("C02_SPORTSNEWSSHOW_1", "stories", () => game.GameTime >= 1530);

        void Take(string name) => run.Shoot(folder, $"harbour-{name}");

        void Watch(string zoneId, string name, Func<bool> moment, float thenSeconds = 0.3f)
        {
            // The moments are lower bounds on a clock that runs on, so they are listed in rising
            // order; one listed too late would be pictured late. The camera moves once the moment
            // has come, and thenSeconds passes before the picture.
            game.RunUntil(moment, 120).Get<ICameraService>().CenterOnPoint(game.Zone(zoneId).View.Node.Position, 0.1f, 0.1f);
            game.Advance(thenSeconds);
            Take(name);
        }
    }
}
