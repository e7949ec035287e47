using System.CommandLine;
using Brantol.Desktop;

namespace Brantol.Workbench;

/// <summary>Takes pictures with the real renderer, to be looked at.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var size = WindowSize.CreateOption();
        var command = new Command("shots", "Draw the game's scenes and screens into PNG files.") { folder, size };
        command.SetAction(result => Shoot(result.GetRequiredValue(folder), result.GetValue(size)));
        return command;
    }

    private static void Shoot(DirectoryInfo folder, WindowSize size)
    {
        CityShots.Shoot(folder, size);
        StudioShots.Shoot(folder, size);
        HarbourShots.Shoot(folder, size);
        ResortShots.Shoot(folder, size);
        TelethonShots.Shoot(folder, size);
        RewardShots.Shoot(folder, size);
        StartShots.Shoot(folder, size);
        TutorialShots.Shoot(folder, size);
        StandInShots.Shoot(folder, size);
        HudShots.Shoot(folder, size);
        FigureShots.Shoot(folder, size);
        ZoneShots.Shoot(folder, size);
        StudioScreenShots.Shoot(folder, size);
    }
}
