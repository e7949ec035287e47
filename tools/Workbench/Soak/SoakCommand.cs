/*
 * Offers the "soak" command and its trials, and turns what they find into an exit code: 0 when
 * there are no problems, 1 otherwise. Without --seed, RunAll starts this same program once for
 * each seed, and each child, given --seed, goes to RunOne. The trials instead run their seeds on
 * threads of this process and add up the reports.
 */
using System.CommandLine;
using System.Threading.Tasks;

namespace Brantol.Workbench;

/// <summary>Soaks a city on several seeds at once, each in a process of its own so that its memory can be told apart.</summary>
internal static class SoakCommand
{
    /// <summary>
    /// Also the first argument given to the child processes, so both uses must stay the same.
    /// </summary>
    private const string Name = "soak";

    public static Command Create()
    {
        var city = Number("--city", "The city's level.", 1);
        var days = Number("--days", "Game days for each seed.", 30);
        var seeds = Number("--seeds", "How many seeds to run, from 1 on.", 10);
        var jobs = Number("--jobs", "How many seeds to run at a time.", Environment.ProcessorCount);
        var only = new Option<int?>("--seed") { Description = "Run only this seed, in this process." };
        var command = new Command(Name, "Run a full studio for days, and report errors and anybody stuck.")
        {
            city, days, seeds, jobs, only,
            Trials("monkey", "Click, drag, scroll and press keys at random.", 100_000, () => new MonkeyTrial()),
            Trials("kills", "Kill the game's process at random moments.", 200, () => new KillTrial()),
            Trials("saves", "Start on damaged saves.", 1000, () => new DamagedSaveTrial()),
            Trials("replies", "Play on damaged server replies.", 1000, () => new DamagedReplyTrial()),
            Trials("disk", "Play and start while the disk is full.", 20, () => new FullDiskTrial()),
            Trials("clock", "Set the clock back a day, in and between sittings.", 20, () => new ClockTrial()),
            Victim.CreateCommand(),
        };
        command.SetAction(given => given.GetValue(only) is { } seed
            ? RunOne(given.GetValue(city), given.GetValue(days), seed)
            : RunAll(given.GetValue(city), given.GetValue(days), given.GetValue(seeds), given.GetValue(jobs)));
        return command;
    }

    /// <summary>
    /// The factory is called once for each seed, so the seeds running side by side don't share a
    /// trial object.
    /// </summary>
    private static Command Trials(string name, string description, int usualCount, Func<Trial> create)
    {
        var count = Number("--count", "How many times, over all seeds.", usualCount);
        var seeds = Number("--seeds", "How many seeds to run.", 10);
        var first = Number("--from", "The first seed.", 1);
        var command = new Command(name, description) { count, seeds, first };
        command.SetAction(given =>
        {
            // Rounds up, so the total may exceed the count: 100 over 3 seeds gives 34 each, 102 in
            // all.
            var share = (int)Math.Ceiling((double)given.GetValue(count) / given.GetValue(seeds));

            // A game blocks its thread while its server answers, so it must not take one from the server's pool.
            var runs = Enumerable.Range(given.GetValue(first), given.GetValue(seeds))
                .Select(seed => AsyncTask.Factory.StartNew(() => create().Run(seed, share), TaskCreationOptions.LongRunning))
                .ToList();
            // Reading each Result waits for its run, so the report is printed only when all of
            // them have ended.
            var report = TrialReport.Sum(runs.Select(static run => run.Result));
            Console.WriteLine(report);
            return report.Problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static Option<int> Number(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            // Zero and negative numbers are turned down before any action runs, which also keeps
            // the division into shares from dividing by zero.
            if (result.GetValueOrDefault<int>() < 1) result.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    private static int RunOne(int city, int days, int seed)
    {
        // The heap is measured only here, where a single soak has the process to itself; soaks
        // side by side would count each other's memory.
        var report = new SoakRun(city, days, seed) { MeasuresHeap = true }.Run();
        Console.WriteLine($"Seed {seed}: {report}");
        return report.Problems.Count == 0 ? 0 : 1;
    }

    private static int RunAll(int city, int days, int seeds, int jobs)
    {
        var passed = new bool[seeds];
        // Each thread mostly waits for its child, so the limit on threads is also the limit on
        // running children. Each writes only its own slot of the array, so no lock is needed.
        Parallel.For(0, seeds, new ParallelOptions { MaxDegreeOfParallelism = jobs }, index =>
        {
            // Passing --seed is what makes the child run one soak instead of starting children of
            // its own. Index 0 becomes seed 1.
            using var run = System.Diagnostics.Process.Start(
                Path.Combine(AppContext.BaseDirectory, AppDomain.CurrentDomain.FriendlyName),
                [Name, "--city", $"{city}", "--days", $"{days}", "--seed", $"{index + 1}"]);
            run.WaitForExit();
            passed[index] = run.ExitCode == 0;
        });

        Console.WriteLine($"{passed.Count(static each => each)} of {seeds} seeds passed {days} days in city {city}.");
        return passed.All(static each => each) ? 0 : 1;
    }
}
