/*
 * Checks how a channel's shows are packed into parallel lanes and how schedule times become places
 * and lengths on a day axis. Times are integers read as hours and minutes, so 45 means 0:45. Parse
 * builds the windows for the lane and length tests.
 */
using Brantol.Kes.Game.UI.Menus.Schedule;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Time;

namespace Brantol.Tests.Game;

public sealed class ScheduleTests
{
    /// <summary>Shows are parted by "|", and a show's emissions by ",". A lane is written as its shows' indexes.</summary>
    [Theory]
    [InlineData("1000-1200|1200-1400", "01")]
    [InlineData("1000-1200|1130-1300", "0|1")]
    [InlineData("1130-1300|1000-1200", "0|1")]
    [InlineData("1000-1100|1000-1030", "0|1")]
    [InlineData("800-900,2000-2100|2030-2130", "00|1")]
    [InlineData("1000-1200|1100-1300|1200-1230|1215-1400", "02|1|3")]
    public void ShowsShareTheFirstLaneInWhichNoneOfTheirEmissionsOverlap(string shows, string lanes)
    {
        var channel = new ChannelScheduleData();
        foreach (var (index, show) in shows.Split('|').Index())
            channel.AddShowSchedules(new ShowStoreModel($"{index}", 60), show.Split(',').Select(Parse));

        Assert.Equal(lanes, Lanes());
        // Asked again because reading the lanes must not change them.
        Assert.Equal(lanes, Lanes());

        string Lanes() =>
            string.Join('|', channel.GetParallelEmissions().Select(lane => string.Concat(lane.Select(it => it.ShowStaticId))));
    }

    /// <summary>
    /// Places are fractions of a day counted from 2330: 1200 lies 12.5 hours on, 45000 / 86400.
    /// 2330 itself falls at the end, 1, not at 0.
    /// </summary>
    [Theory]
    [InlineData(2330, 86400)]
    [InlineData(2331, 60)]
    [InlineData(0, 1800)]
    [InlineData(1200, 45000)]
    public void TheDayStartsAtHalfPastEleven(int time, int seconds) => Assert.Equal(seconds / 86400f, ScheduleAxis.PlaceOf(time));

    /// <summary>
    /// A window may cross midnight: 2330-45 is 30 minutes before it and 45 after, 1.25 hours.
    /// </summary>
    [Theory]
    [InlineData("600-830", 2.5f)]
    [InlineData("2330-45", 1.25f)]
    public void ACardIsAsLongAsItsEmission(string emission, float hours) =>
        Assert.Equal(hours, ScheduleAxis.LengthOf(Parse(emission)) * 24, 0.001f);

    private static TimeSchedule Parse(string emission)
    {
        var times = Array.ConvertAll(emission.Split('-'), int.Parse);
        return new TimeSchedule(times[0], times[1]);
    }
}
