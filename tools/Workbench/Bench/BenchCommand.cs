using System.CommandLine;
using System.Text.Json;

namespace Brantol.Workbench;

/// <summary>Measures what has a budget, and prints the figures as one JSON object on the last line.</summary>
internal static class BenchCommand
{
    private static readonly OrderedDictionary<string, Func<List<Figure>>> Benches = new()
    {
        ["micro"] = MicroBench.Measure,
        ["studio"] = StudioBench.Measure,
        ["start"] = StartBench.Measure,
        ["window"] = WindowBench.Measure,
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
        var figures = benches.Distinct().SelectMany(bench => Benches[bench]()).ToList();
        var misses = figures.FindAll(figure => figure.IsMiss);
        foreach (var miss in misses) Console.WriteLine($"{miss.Key} is {miss.Value:0.###}, over its budget of {miss.Budget}.");
        var values = figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 4));
        Console.WriteLine(JsonSerializer.Serialize(values));
        return misses.Count == 0 ? 0 : 1;
    }
}
