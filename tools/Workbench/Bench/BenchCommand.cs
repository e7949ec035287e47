/*
 * Builds the bench command, which runs the chosen groups of measurements, names each figure over
 * its budget, and ends with all figures as JSON. The exit code is 1 if any budget was missed, so a
 * script can rely on it. The groups share one BusyStudio, which is costly to build and is passed
 * on lazily.
 */
using System.CommandLine;
using System.Text.Json;

namespace Brantol.Workbench;

/// <summary>Measures what has a budget, and prints the figures as one JSON object on the last line.</summary>
internal static class BenchCommand
{
    // They run in this order: the last hands the studio's data folder to another process.
    private static readonly OrderedDictionary<string, Func<Lazy<BusyStudio>, List<Figure>>> Benches = new()
    {
        ["micro"] = _ => MicroBench.Measure(),
        ["studio"] = studio => StudioBench.Measure(studio.Value),
        ["window"] = studio => WindowBench.Measure(studio.Value),
        ["start"] = studio => StartBench.Measure(studio.Value),
    };

    public static Command Create()
    {
        var only = new Option<string[]>("--only")
        {
            Description = "Measure only these. Start and window need a display.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [.. Benches.Keys],
        };
        only.AcceptOnlyFromAmong([.. Benches.Keys]);
        var command = new Command("bench", "Measure the game against its budgets. Needs a release build.") { only };
        command.SetAction(given => Run(given.GetRequiredValue(only)));
        return command;
    }

    private static int Run(string[] benches)
    {
        var figures = Measure(benches);
        var misses = figures.FindAll(figure => figure.IsMiss);
        foreach (var miss in misses) Console.WriteLine($"{miss.Key} is {miss.Value:0.###}, over its budget of {miss.Budget}.");
        // Throws if two figures have the same key, so keys must be unique across all the groups.
        var values = figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 4));
        Console.WriteLine(JsonSerializer.Serialize(values));
        return misses.Count == 0 ? 0 : 1;
    }

    private static List<Figure> Measure(string[] benches)
    {
        // Built when a group first asks for its value, so "--only micro" does without it.
        var studio = new Lazy<BusyStudio>(() => new BusyStudio());
        try
        {
            // Filters the table and not the arguments, so "--only start micro" still runs micro
            // first. The list is filled before the finally block disposes the studio.
            return [.. Benches.Where(bench => benches.Contains(bench.Key)).SelectMany(bench => bench.Value(studio))];
        }
        finally
        {
            if (studio.IsValueCreated) studio.Value.Dispose();
        }
    }
}
