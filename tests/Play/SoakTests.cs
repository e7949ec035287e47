/*
 * Plays each listed city for three days with 24 disturbances a day, and fails with the run's
 * report on any problem or timeout.
 */
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(99)]
    public void AFullStudioRunsThroughDaysOfMeddling(int city)
    {
        var report = new SoakRun(city, days: 3, seed: 1) { DisturbancesPerDay = 24 }.Run();

        Assert.True(report is { Problems.Count: 0, Timeouts.Count: 0, Emissions: > 5, Extras: > 20 }, report.ToString());
    }
}
