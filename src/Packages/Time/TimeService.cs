/*
 * Keeps the game clock as one running count of game seconds, from which day, hour and minutes are
 * derived. `Tick` scales real time and `AdvanceGameTime` converts minutes, and both go through
 * `Advance`, which moves the count, raises at most one event, opens or closes the registered
 * windows and then sets the light. `SetGameTime` changes the count without any of those steps.
 * `InjectDependencies` must run first, since it supplies the listener and the pace.
 */
using Brantol.Core.Server;
using Brantol.Core.Shaders;
using Brantol.Time.Primary;
using Brantol.Time.Secondary;

namespace Brantol.Time;

/// <summary>Runs the game's day: raises its minutes, hours and days, and opens and closes time windows.</summary>
public sealed partial class TimeService : ITimeService
{
    /// <summary>
    /// A null entry is an element that was unregistered and awaits removal by `RefreshWindows`.
    /// </summary>
    private readonly List<ITimeScheduled?> _timeScheduledElements = [];
    private Settings _settings = null!;
    private IServerTimeService _serverTime = null!;
    private ITimeEventsListener _listener = null!;
    private ICallGeoIp _geoIp = null!;
    private float _realTimeToGameTimeFactor;

    // Keeps counting past midnight, where a float would soon be too coarse to take a frame's time.
    private double _daySecondsElapsed;

    public int RealTime => _serverTime.ServerTimeStamp;
    public int GameTime => ConvertToUnifiedTime(Hour, Minutes);

    /// <summary>Whole days since the clock was last set.</summary>
    public int Day { get; private set; }

    public int Hour { get; private set; }
    public int Minutes { get; private set; }
    /// <summary>
    /// The three flags describe the latest advance and keep their values until the next one;
    /// setting the time leaves them alone.
    /// </summary>
    public bool HasGameDayElapsed { get; private set; }
    public bool HasGameHourElapsed { get; private set; }
    public bool HasGameMinuteElapsed { get; private set; }

    [Inject]
    public void InjectDependencies(
        Settings settings, IServerTimeService serverTime, ITimeEventsListener listener, ICallGeoIp geoIp)
    {
        _settings = settings;
        _serverTime = serverTime;
        _listener = listener;
        _geoIp = geoIp;
        // Game seconds per real second: at 15 real seconds to the game hour, 3600 / 15 = 240. The
        // setting must not be 0.
        _realTimeToGameTimeFactor = (float)SECONDS_IN_HOUR / settings.RealSecondsForGameHour;
    }

    public void Tick(float deltaTime) => Advance(_realTimeToGameTimeFactor * deltaTime);

    /// <summary>
    /// Widens before multiplying, so a large number of minutes cannot overflow an int.
    /// </summary>
    public void AdvanceGameTime(int gameMinutes) => Advance((double)gameMinutes * SECONDS_IN_MINUTE);

    /// <summary>
    /// Restarts the day count, since the new total holds only the time of day. Windows and light
    /// catch up at the next advance.
    /// </summary>
    public void SetGameTime(int unifiedTime)
    {
        var (hour, minute) = ConvertFromUnifiedTime(unifiedTime);
        _daySecondsElapsed = (double)hour * SECONDS_IN_HOUR + minute * SECONDS_IN_MINUTE;
        (Day, Hour, Minutes) = SplitSeconds(_daySecondsElapsed);
    }

    public string ToReadableGameTime(int gameTime) =>
        _settings.Is24HoursFormatCountry(_geoIp.geoData?.geoplugin_countryCode ?? "")
            ? ToReadable24HoursFormat(gameTime)
            : ToReadableAMPMFormat(gameTime);

    public void Register(ITimeScheduled element)
    {
        // A second entry would make the element be checked twice in every refresh.
        if (!_timeScheduledElements.Contains(element)) _timeScheduledElements.Add(element);
    }

    public void Unregister(ITimeScheduled element)
    {
        // Leave a gap for the next tick to close, so that a window may unregister others while they are being walked.
        var index = _timeScheduledElements.IndexOf(element);
        if (index >= 0) _timeScheduledElements[index] = null;
    }

    /// <summary>
    /// Whole days count as 2400 and spare seconds are dropped: at a factor of 240, 390 real seconds
    /// are 93600 game seconds, or 1 day and 2 hours, giving 2600.
    /// </summary>
    public int ConvertFromRealDurationToUnifiedDuration(float realDurationInSeconds)
    {
        ConvertFromRealDurationToSeparateUnits(realDurationInSeconds, out var days, out var hours, out var minutes);
        return days * UNIFIED_DAY + ConvertToUnifiedDuration(hours, minutes);
    }

    public void ConvertFromRealDurationToSeparateUnits(
        float realDurationInSeconds, out int days, out int hours, out int minutes) =>
        (days, hours, minutes) = SplitSeconds(_realTimeToGameTimeFactor * realDurationInSeconds);

    /// <summary>
    /// At 15 real seconds to the hour, 130 gives 30 / 60 × 15 + 15 × 1 = 22.5.
    /// </summary>
    public float ConvertUnifiedDurationToRealSeconds(int unifiedDuration)
    {
        var (hours, minutes) = ConvertFromUnifiedDurationToSeparateUnits(unifiedDuration);
        float secondsPerHour = _settings.RealSecondsForGameHour;
        return (float)minutes / MINUTES_IN_HOUR * secondsPerHour + secondsPerHour * hours;
    }

    public static bool IsInsideScheduledTime(ITimeScheduled? element, int unifiedTime)
    {
        // A missing element or schedule counts as having no windows.
        foreach (var window in element?.Schedule ?? [])
        {
            if (window.Contains(unifiedTime)) return true;
        }

        return false;
    }

    private void Advance(double gameSeconds)
    {
        var (previousDay, previousHour, previousMinutes) = (Day, Hour, Minutes);
        _daySecondsElapsed += gameSeconds;
        (Day, Hour, Minutes) = SplitSeconds(_daySecondsElapsed);
        // Each flag compares its own unit only: a jump of exactly one hour within a day sets the
        // hour flag but not the minute flag.
        HasGameDayElapsed = Day != previousDay;
        HasGameHourElapsed = Hour != previousHour;
        HasGameMinuteElapsed = Minutes != previousMinutes;

        // Runs after the clock has moved, so listeners read the new time. A long jump still raises
        // one event, not one for each hour passed.
        if (HasGameDayElapsed) _listener.OnGameDayElapsed(GameTime);
        else if (HasGameHourElapsed) _listener.OnGameHourElapsed(GameTime);
        else if (HasGameMinuteElapsed) _listener.OnGameMinuteElapsed(GameTime);

        RefreshWindows();
        // Dropping the fraction of a second keeps the end of the day at 86399 / 86400, short of 1.
        // The clamp turns the negative remainder of a count below zero into 0.
        SetDayCycleTime.SetDayCycle((float)Math.Clamp(Math.Floor(_daySecondsElapsed % SECONDS_IN_DAY) / SECONDS_IN_DAY, 0, 1));
    }

    private void RefreshWindows()
    {
        // Walks backwards, so removing an entry shifts only those already visited, and an element
        // registered by a callback waits for the next advance.
        for (var i = _timeScheduledElements.Count - 1; i >= 0; i--)
        {
            var element = _timeScheduledElements[i];
            // A destroyed component is dropped without a finish call.
            if (element is null or Component { IsDestroyed: true })
            {
                _timeScheduledElements.RemoveAt(i);
                continue;
            }

            // Compares with the element's own flag, so the element must update it in its start and
            // finish calls, or it will be called again at each advance.
            var isInside = IsInsideScheduledTime(element, GameTime);
            if (isInside && !element.IsOnSchedule) element.OnTimeScheduleStart(GameTime);
            else if (!isInside && element.IsOnSchedule) element.OnTimeScheduleFinish(GameTime);
        }
    }

    private static (int Days, int Hours, int Minutes) SplitSeconds(double gameSeconds)
    {
        // Rounds down, so a negative count falls in the day before: -60 seconds is day -1 at
        // 23:59. Likewise 90061 seconds is day 1 at 01:01.
        var days = (int)Math.Floor(gameSeconds / SECONDS_IN_DAY);
        var rest = (int)(gameSeconds - (double)days * SECONDS_IN_DAY);
        return (days, rest / SECONDS_IN_HOUR, rest % SECONDS_IN_HOUR / SECONDS_IN_MINUTE);
    }

    /// <summary>The pace of the day and how its times are written.</summary>
    public sealed class Settings
    {
        public int RealSecondsForGameHour { get; init; } = 15;
        public int SunriseUnifiedTime { get; init; } = 600;
        public int MidnightUnifiedTime { get; init; }
        public string[] CountryCodesWithAMPMFormat { get; init; } = [];

        /// <summary>
        /// An unlisted code gets the 24-hour format. The match is exact, including case.
        /// </summary>
        public bool Is24HoursFormatCountry(string countryCode) => !CountryCodesWithAMPMFormat.Contains(countryCode);
    }
}
