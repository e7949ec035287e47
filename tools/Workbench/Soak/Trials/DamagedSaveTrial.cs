namespace Brantol.Workbench;

/// <summary>Starts on a damaged save. The file must be kept, and the game must come back from the server's copy.</summary>
public sealed class DamagedSaveTrial : Trial
{
    protected override void Play(int seed, int count)
    {
        using var game = TestGame.StartEstablished(new() { Seed = seed });
        while (Done < count)
        {
            Done++;
            var belongings = game.SaveEverywhere().Belongings;
            (Doing, var damaged) = Damage.Deal(File.ReadAllBytes(game.Quit().SaveFile), Random);
            File.WriteAllBytes(game.SaveFile, damaged);
            if (OneIn(5)) StartWithoutTheCloud(game);

            RequireIntact(game.Launch().WaitUntilPlayable(), belongings);
            var kept = Directory.GetFiles(Path.GetDirectoryName(game.SaveFile)!, "*.unreadable-*");
            Require(kept is [var file] && File.ReadAllBytes(file).SequenceEqual(damaged), "The damaged save was not kept.");
            File.Delete(kept[0]);
            Report.Count(Doing);
        }
    }

    // With no copy to be had, a new game would be saved over the server's.
    private void StartWithoutTheCloud(TestGame game)
    {
        game.Server.Tamper = static (path, reply) => path.Contains("Save", StringComparison.Ordinal) ? null : reply;
        game.Launch().WaitFor("SimplePopup/OkButton").Server.Mend();
        game.Advance(1).Quit();
        Report.Count("without the cloud at first");
    }
}
