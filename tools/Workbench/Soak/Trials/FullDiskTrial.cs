/*
 * Makes the game's writes fail through a storage wrapper, while it saves, travels and restarts,
 * and then lets them succeed again. Play switches the shared flag and Write obeys it. While the
 * flag is set, progress can outlast a restart only by way of the server, and the save file must
 * stay the same to the byte.
 */
using Brantol.Kes.Modules.Save;

namespace Brantol.Workbench;

/// <summary>Plays, travels and starts while nothing can be written. The old save must stay, and saving must resume.</summary>
public sealed class FullDiskTrial : Trial
{
    private const string NoSpace = "No space left on device";

    private bool _isFull;

    protected override void Play(int seed, int count)
    {
        using var game = TestGame.StartEstablished(new()
        {
            Seed = seed,
            Configure = host => host with { Data = new WatchedStorage(host.Data, Write) },
        });
        // Write puts this text into its exception, so that the errors it causes are expected by
        // the host.
        game.Host.ExpectError(NoSpace);
        while (Done < count)
        {
            Done++;
            // Read before the disk fills up, as the measure for the comparison after the journey
            // and the restart.
            var saved = File.ReadAllBytes(game.SaveFile);
            (_isFull, Doing) = (true, "with the disk full");

            // The server's copy is all that there is of this.
            var belongings = game.SaveEverywhere().Belongings;
            Require(game.TravelTo(game.CityLevel).Belongings == belongings, "A journey lost progress.");
            Require(game.Restart().Advance(1).CloseMenus().Belongings == belongings, "A start lost progress.");
            Require(File.ReadAllBytes(game.SaveFile).SequenceEqual(saved), "The last save was touched.");

            (_isFull, Doing) = (false, "with room again");
            // Changes the game's state after the failed writes, so that the save below has
            // something newer to keep.
            game.Mark++;
            game.Get<ISaveService>().Save();
            belongings = game.Belongings;
            Require(game.Restart().Advance(1).CloseMenus().Belongings == belongings, "Saving did not resume.");
        }
    }

    /// <summary>
    /// Throws before it calls the write action, so a refused write does not reach the file at all.
    /// </summary>
    private void Write(string path, Action write)
    {
        if (_isFull)
        {
            Report.Count("failed writes");
            throw new IOException($"{NoSpace}: {path}");
        }

        write();
    }
}
