/*
 * Runs the BenchmarkDotNet classes and turns selected results into figures with budgets. Run gives
 * the reports of one class by method name, and Measure picks from them with nameof, so renaming a
 * benchmark keeps the two in step.
 */
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.NoEmit;
using Perfolizer.Horology;

namespace Brantol.Workbench;

/// <summary>Single systems under a load of their own.</summary>
internal static class MicroBench
{
    public static List<Figure> Measure()
    {
        var (engine, save, walk) = (Run<EngineBenchmarks>(), Run<SaveBenchmarks>(), Run<WalkBenchmarks>());
        // A figure misses only when it is greater than its budget, so a budget of 0 bytes allows
        // no allocation at all. The walkers' figures are for one frame, as Tick declares its
        // frames as operations.
        return
        [
            new("idleFrameBytes", Bytes(engine[nameof(EngineBenchmarks.IdleFrame)]), Budget: 0),
            new("path200Ms", Milliseconds(engine[nameof(EngineBenchmarks.PathAcrossGrid)]), Budget: 1),
            new("save200KbMs", Milliseconds(save[nameof(SaveBenchmarks.Local)]), Budget: 5),
            new("walkers2500Ms", Milliseconds(walk[nameof(WalkBenchmarks.Tick)]), Budget: 0.3),
            new("walkers2500Bytes", Bytes(walk[nameof(WalkBenchmarks.Tick)]), Budget: 0),
        ];
    }

    /// <summary>The reports by method name.</summary>
    private static Dictionary<string, BenchmarkReport> Run<T>()
    {
        // Runs inside this process, without generating and building a separate project for each
        // benchmark.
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
        // Method names serve as keys, so a benchmark with several parameter sets would make
        // ToDictionary throw.
        return reports.Length > 0 && reports.All(report => report.Success)
            ? reports.ToDictionary(report => report.BenchmarkCase.Descriptor.WorkloadMethod.Name)
            : throw new InvalidOperationException($"{typeof(T).Name} could not be run.");
    }

    /// <summary>
    /// BenchmarkDotNet reports in nanoseconds: a mean of 5,000,000 is 5 ms.
    /// </summary>
    private static double Milliseconds(BenchmarkReport report) => report.ResultStatistics!.Mean / 1e6;

    private static double Bytes(BenchmarkReport report) =>
        report.GcStats.GetBytesAllocatedPerOperation(report.BenchmarkCase)!.Value;
}
