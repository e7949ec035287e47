/*
 * Tours the template's tutorial, its buildings and its example screens in one game started with
 * the template's options, saving a picture at each stop. The tour has to be finished before the
 * buildings can be shown.
 */
using Brantol.Desktop;

namespace Brantol.Workbench;

/// <summary>The screens of the base-game template.</summary>
internal static class TemplateShots
{
    public static void Shoot(DirectoryInfo folder, WindowSize size)
    {
        using var run = new WindowedRun(size, TestGameOptions.Template);
        var game = run.Game.Launch().WaitUntilPlayable().WaitFor("NextButton");
        Take("tutorial");

        game.FinishTour().Tap("CreateInstantlyButton").PickBuilding("GOLD_MINE").Tap("CreateButton").Tap("Cell 1/CellButton");
        Take("buildings");

        game.OpenExample("Inventory").Drag(game.Aim("Bag/Item"), game.Aim("Equipment/Slot"));
        // Taps the item in the equipment slot, where the drag has just put it.
        game.Tap("Equipment/Item");
        Take("inventory");

        game.OpenExample("Levels");
        Take("levels");

        game.OpenExample("Gacha").Tap("OpenChestButton");
        Take("gacha");

        // The sale goes through the store screen, so its confirm button must appear before it can
        // be tapped.
        game.OpenExample("Sales").Tap("SaleButton").WaitFor("StoreScreen/ConfirmButton").Tap("StoreScreen/ConfirmButton")
            .Advance(2);
        Take("sales");

        game.Hold("SalesMenu/TitleBand", 1.2f).Tap("TestUI").Tap("▷ Collapsible");
        Take("editor");

        void Take(string name)
        {
            game.Advance(0.5f);
            run.Shoot(folder, $"template-{name}");
        }
    }
}
