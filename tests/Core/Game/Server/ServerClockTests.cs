/*
 * Checks the clock that counts server time from a reference and announces the seconds as events.
 * The tests set the reference, move the headless host's time by frames, and compare the times
 * collected from the events. The last test gives the host a clock with its own time zone instead.
 */
using brantol.coreserver.controllers;
using Brantol.Engine.Headless;

namespace Brantol.Tests.Core;

public sealed class ServerClockTests
{
    [Fact]
    public void ClockFollowsTheDeviceFromTheReferenceAndAnnouncesEachSecond()
    {
        using var rig = new CoreRig();
        var clock = rig.Get<ServerTimeController>();
        // Until a reference is set, the clock shows the device's own time.
        Assert.Equal(rig.Host.Clock.GetUtcNow().ToUnixTimeSeconds(), clock.Time);

        List<int> seconds = [];
        rig.Listen<ServerTimeController.SecondElapsedEvent>(second => seconds.Add(second.Time));
        clock.ServerReferenceTime = 1_000_000;
        rig.Host.Advance(3.5f);

        // The half second left of the 3.5 is neither announced nor counted.
        Assert.Equal([1_000_001, 1_000_002, 1_000_003], seconds);
        Assert.Equal(DateTime.UnixEpoch.AddSeconds(1_000_003), clock.GetServerTime());
    }

    [Fact]
    public void ALongStallIsMadeUpOneSecondAFrame()
    {
        using var rig = new CoreRig();
        List<int> seconds = [];
        rig.Listen<ServerTimeController.SecondElapsedEvent>(second => seconds.Add(second.Time));
        rig.Get<ServerTimeController>().ServerReferenceTime = 1_000_000;

        // One frame of three seconds is followed by short ones. Three events are still owed, but
        // each carries the time already reached, 1,000,003, not the second it makes up for.
        rig.Host.FrameTime = 3;
        rig.Host.Step();
        rig.Host.FrameTime = 1 / 60f;
        rig.Host.Step(3);

        Assert.Equal([1_000_003, 1_000_003, 1_000_003], seconds);
    }

    /// <summary>
    /// The cut goes towards zero: 330 minutes are 5.5 hours and give 5, and -210 are -3.5 and give
    /// -3, not -4.
    /// </summary>
    [Theory]
    [InlineData(330, 5)]
    [InlineData(-210, -3)]
    [InlineData(30, 0)]
    [InlineData(60, 1)]
    public void TimeZoneDifferenceIsCutToWholeHours(int minutes, int hours)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromMinutes(minutes), null, null);
        using var rig = new CoreRig(clock: new ManualClock { Zone = zone });

        Assert.Equal(hours, rig.Get<ServerTimeController>().GetHoursDifferenceWithServer());
    }
}
