/*
 * Offers the "shots" command, which looks up picture sets by name and runs their Shoot methods one
 * after another with the same folder and window size. Create wires the arguments to that table,
 * whose keys also serve as the values that --only accepts, so a new set needs just an entry there.
 */
using System.CommandLine;
using Brantol.Desktop;

namespace Brantol.Workbench;

/// <summary>Takes pictures with the real renderer, to be looked at.</summary>
internal static class ShotsCommand
{
    private static readonly Dictionary<string, Action<DirectoryInfo, WindowSize>> Sets = new(StringComparer.OrdinalIgnoreCase)
    {
        ["City"] = CityShots.Shoot,
        ["Studio"] = StudioShots.Shoot,
        ["Harbour"] = HarbourShots.Shoot,
        ["Resort"] = ResortShots.Shoot,
        ["Telethon"] = TelethonShots.Shoot,
        ["Reward"] = RewardShots.Shoot,
        ["Start"] = StartShots.Shoot,
        ["Tutorial"] = TutorialShots.Shoot,
        ["StandIn"] = StandInShots.Shoot,
        ["Hud"] = HudShots.Shoot,
        ["Figure"] = FigureShots.Shoot,
        ["Zone"] = ZoneShots.Shoot,
        ["StudioScreen"] = StudioScreenShots.Shoot,
        ["Template"] = TemplateShots.Shoot,
    };

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var size = WindowSize.CreateOption();
        var only = new Option<string[]>("--only") { Description = "The sets to draw, in place of all." };
        only.AcceptOnlyFromAmong([.. Sets.Keys]);
        var command = new Command("shots", "Draw the game's scenes and screens into PNG files.") { folder, size, only };
        command.SetAction(result =>
        {
            // The pattern matches only an array with at least one name, so leaving out --only
            // draws all the sets. With "--only City --only Zone" just those two run, in that
            // order.
            foreach (var set in result.GetValue(only) is [_, ..] chosen ? chosen : [.. Sets.Keys])
                Sets[set](result.GetRequiredValue(folder), result.GetValue(size));
        });
        return command;
    }
}
