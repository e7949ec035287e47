/*
 * Creates each trial from its type, runs it with a fixed seed and count, and fails with the whole
 * report if that lists a problem, so the failing row can be run again.
 */
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class TrialTests
{
    [Theory]
    [InlineData(typeof(MonkeyTrial), 2, 500)]
    [InlineData(typeof(MonkeyTrial), 4, 500)]
    [InlineData(typeof(KillTrial), 1, 3)]
    [InlineData(typeof(DamagedSaveTrial), 1, 8)]
    [InlineData(typeof(DamagedReplyTrial), 1, 16)]
    [InlineData(typeof(FullDiskTrial), 1, 1)]
    [InlineData(typeof(ClockTrial), 1, 2)]
    public void NothingIsLostIn(Type trial, int seed, int count)
    {
        var report = ((Trial)Activator.CreateInstance(trial)!).Run(seed, count);

        Assert.True(report.Problems.Count == 0, report.ToString());
    }
}
