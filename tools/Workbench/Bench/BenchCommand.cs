using System.CommandLine;
using System.Text.Json;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.NoEmit;
using Perfolizer.Horology;

namespace Brantol.Workbench;

/// <summary>Measures what has a budget, and prints the figures as one JSON object on the last line.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Measure the game against its budgets. Needs a release build.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        if (Measure<EngineBenchmarks>() is not { } engine) return 1;
        if (Measure<SaveBenchmarks>() is not { } save) return 1;
        if (Measure<WalkBenchmarks>() is not { } walk) return 1;

        Figure[] figures =
        [
            new("idleFrameBytes", Bytes(engine[nameof(EngineBenchmarks.IdleFrame)]), Budget: 0),
            new("path200Ms", Milliseconds(engine[nameof(EngineBenchmarks.PathAcrossGrid)]), Budget: 1),
            new("save200KbMs", Milliseconds(save[nameof(SaveBenchmarks.Local)]), Budget: 5),
            new("walk2500Ms", Milliseconds(walk[nameof(WalkBenchmarks.Tick)]), Budget: 0.3),
            new("walk2500Bytes", Bytes(walk[nameof(WalkBenchmarks.Tick)]), Budget: 0),
        ];
        var misses = figures.Where(figure => figure.Value > figure.Budget).ToList();
        foreach (var miss in misses) Console.WriteLine($"{miss.Key} is {miss.Value:0.###}, over its budget of {miss.Budget}.");
        var values = figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 4));
        Console.WriteLine(JsonSerializer.Serialize(values));
        return misses.Count == 0 ? 0 : 1;
    }

    /// <summary>The reports by method name; null when the run failed, which it has then explained.</summary>
    private static Dictionary<string, BenchmarkReport>? Measure<T>()
    {
        var job = Job.ShortRun
            .WithIterationTime(TimeInterval.FromMilliseconds(200))
            .WithToolchain(InProcessNoEmitToolchain.Instance);
        var config = ManualConfig.CreateMinimumViable()
            .AddJob(job)
            .AddDiagnoser(MemoryDiagnoser.Default)
            .AddValidator(BenchmarkDotNet.Validators.JitOptimizationsValidator.FailOnError)
            .WithArtifactsPath(Path.Combine(AppContext.BaseDirectory, "bench"))
            .WithOptions(ConfigOptions.DisableLogFile);
        var reports = BenchmarkRunner.Run<T>(config).Reports;
        return reports.Length > 0 && reports.All(report => report.Success)
            ? reports.ToDictionary(report => report.BenchmarkCase.Descriptor.WorkloadMethod.Name)
            : null;
    }

    private static double Milliseconds(BenchmarkReport report) => report.ResultStatistics!.Mean / 1e6;

    private static double Bytes(BenchmarkReport report) =>
        report.GcStats.GetBytesAllocatedPerOperation(report.BenchmarkCase)!.Value;

    private sealed record Figure(string Key, double Value, double Budget);
}
