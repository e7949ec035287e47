/*
 * Checks the game clock, whose times and durations are written as HHMM numbers, so 1230 is half
 * past twelve. A quarter of a real second is one game minute, which makes 15 seconds an hour.
 * SetGameTime takes an HHMM time, while AdvanceGameTime takes plain minutes. SimWorld supplies the
 * clock and records its events, and Window records schedule changes.
 */
using Brantol.Core.Server;
using Brantol.Engine.Rendering;
using Brantol.Time;
using Brantol.Time.Secondary;
using static Brantol.Time.TimeService;

namespace Brantol.Tests.Packages;

public sealed class ClockTests : IDisposable
{
    private readonly SimWorld _world = new();

    private TimeService Clock => _world.Get<TimeService>();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A tick of 0.1 seconds is less than a minute and raises nothing. From 2359, a quarter second
    /// changes minute, hour and day together, yet only "day 0" is heard.
    /// </summary>
    [Theory]
    [InlineData(1200, 0.1f)]
    [InlineData(1200, 0.25f, "minute 1201")]
    [InlineData(1200, 15, "hour 1300")]
    [InlineData(1200, 60, "hour 1600")]
    [InlineData(2359, 0.25f, "day 0")]
    public void TickRaisesOnlyTheLargestChange(int from, float seconds, params string[] heard)
    {
        Clock.SetGameTime(from);
        Clock.Tick(seconds);

        Assert.Equal(heard, _world.Heard);
    }

    [Fact]
    public void ClockKeepsItsPaceAfterThousandsOfDays()
    {
        // This is about 7.2 million minutes, where neighbouring floats lie 0.5 apart. A frame adds
        // 1/15 of a minute, which a single float total would lose. The 900 frames make 15 seconds,
        // moving 11:00 to 12:00.
        Clock.AdvanceGameTime(5000 * 24 * 60 + 11 * 60);
        for (var frame = 0; frame < 15 * 60; frame++) Clock.Tick(1 / 60f);

        Assert.Equal((5000, 1200), (Clock.Day, Clock.GameTime));
        Assert.Equal(0.5f, ShaderGlobals.GetFloat(ShaderGlobals.CyclePosition));
    }

    [Fact]
    public void WindowsExcludeBothEndsAndMayUnregisterEachOther()
    {
        Window first = new(), dropped = new(), last = new();
        // The first window is registered twice but must be told once.
        foreach (var window in new[] { first, dropped, last, first }) Clock.Register(window);
        // Unregistering inside the callback changes the list while it is being walked. Dropped was
        // registered earlier yet hears nothing, so last must be told before it.
        last.Opened = () =>
        {
            Clock.Unregister(dropped);
            Clock.Unregister(last);
        };

        Clock.SetGameTime(858);
        // From 8:58 to 10:28 the window opens at 901, not 900, and closes at 1000.
        for (var minute = 0; minute < 90; minute++) Clock.AdvanceGameTime(1);

        Assert.Equal([901, 1000], first.Changes);
        Assert.Empty(dropped.Changes);
        Assert.Equal([901], last.Changes);
    }

    [Theory]
    [InlineData("ES", 905, "09:05")]
    [InlineData("US", 0, "12:00 AM")]
    [InlineData("US", 1230, "12:30 PM")]
    [InlineData("US", 1305, "01:05 PM")]
    public void TimeIsWrittenAsInThePlayersCountry(string country, int time, string text)
    {
        _world.Get<ICallGeoIp>().geoData.geoplugin_countryCode = country;

        Assert.Equal(text, Clock.ToReadableGameTime(time));
    }

    [Fact]
    public void UnifiedArithmeticCarriesAtSixtyMinutes()
    {
        // From 22:00 to 1:30 is 3 h 30, across midnight; equal times give zero, not a day.
        Assert.Equal((330, 0), (CalculateDuration(2200, 130), CalculateDuration(1000, 1000)));
        // 23:30 plus 1:45 is 25:15: a time wraps to 115, a duration keeps 2515.
        Assert.Equal((115, 2515), (AddUnifiedDurationToTime(2330, 145), AddDurationToDuration(2330, 145)));
        // A subtraction that would go below zero stops at zero.
        Assert.Equal((925, 0), (SubstractDurationToDuration(1010, 45), SubstractDurationToDuration(30, 100)));
        // 457.5 seconds are 1830 minutes, or 30 h 30.
        Assert.Equal(3030, Clock.ConvertFromRealDurationToUnifiedDuration(457.5f));
        Assert.Equal(22.5f, Clock.ConvertUnifiedDurationToRealSeconds(130));
    }

    private sealed class Window : ITimeScheduled
    {
        public TimeSchedule[] Schedule { get; } = [new(900, 1000)];
        /// <summary>
        /// Starts and finishes alternate, so an odd count means the window is open.
        /// </summary>
        public bool IsOnSchedule => Changes.Count % 2 == 1;
        public List<int> Changes { get; } = [];
        public Action? Opened { get; set; }

        public void Initialize() { }

        public void Dispose() { }

        public void OnTimeScheduleStart(int unifiedTime)
        {
            Changes.Add(unifiedTime);
            Opened?.Invoke();
        }

        public void OnTimeScheduleFinish(int unifiedTime) => Changes.Add(unifiedTime);
    }
}
