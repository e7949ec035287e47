/*
 * Starts the game's desktop program three times on the data folder of the busy studio, and takes
 * the time until the splash screen is gone and the peak memory. The program tells its progress
 * through its log, which Run polls. Each run ends by killing the process, so that the next can use
 * the same folder.
 */
using Brantol.Kes.Content.Startup;
using Process = System.Diagnostics.Process;
using Thread = System.Threading.Thread;

namespace Brantol.Workbench;

/// <summary>The game's own program, started on the busy studio's save: how soon it can be played, and its memory.</summary>
internal static class StartBench
{
    private const int Starts = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(5);
    // Memory creeps up in play, so the peak only shows after a long sitting.
    private static readonly TimeSpan Sitting = TimeSpan.FromMinutes(10);

    // The copy beside this tool is not compiled ahead, as the one that players start is.
    private static readonly string Program = Path.Combine(AppContext.BaseDirectory, "../../Kestrafen.Desktop/release/Kestrafen");

    public static List<Figure> Measure(BusyStudio studio)
    {
        var game = studio.AtBusiestHour().Quit();
        // This process has to let go of the game and its server before another program takes over
        // the folder.
        game.Server.Stop();

        var folder = game.Host.DataFolder;
        // Only the first start is kept running for ten minutes; the others are there for the
        // median time. They run one after another, as they share a folder and a log.
        var runs = Enumerable.Range(1, Starts).Select(start => Run(folder, start == 1 ? Sitting : TimeSpan.Zero)).ToList();
        return
        [
            new("startToPlayableS", runs.ConvertAll(static run => run.Seconds).Median(), Budget: 3),
            new("peakMemoryMB", runs.Max(static run => run.PeakBytes) / (double)(1 << 20), Budget: 400),
        ];
    }

    private static (double Seconds, long PeakBytes) Run(string dataFolder, TimeSpan sitting)
    {
        var log = Path.Combine(dataFolder, "Kestrafen.log");
        // A log left by the run before would already hold the note, and the wait below would end
        // at once.
        File.Delete(log);

        var start = TimeProvider.System.GetTimestamp();
        using var process = Process.Start(Program, ["--data", dataFolder]);
        try
        {
            while (!Read(log).Contains(StartScene.SplashGoneNote, StringComparison.Ordinal))
            {
                if (process.HasExited || TimeProvider.System.GetElapsedTime(start) > Patience)
                    throw new InvalidOperationException($"The game did not start:\n{Read(log)}");

                Thread.Sleep(Glance);
            }

            var seconds = TimeProvider.System.GetElapsedTime(start).TotalSeconds;
            // Serves as a sleep that ends early if the game exits, which counts as a failure. With
            // a sitting of zero it only checks that the game still runs.
            if (process.WaitForExit(sitting)) throw new InvalidOperationException($"The game ended by itself:\n{Read(log)}");

            // Process caches what it has read, so the peak must be read afresh after the sitting.
            process.Refresh();
            return (seconds, process.PeakWorkingSet64);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    private static string Read(string log)
    {
        if (!File.Exists(log)) return "";

        // The game may still have the log open for writing, so sharing has to allow that.
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
