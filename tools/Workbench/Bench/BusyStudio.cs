using Brantol.Engine.Headless;
using Brantol.Kes.Modules.City;

namespace Brantol.Workbench;

/// <summary>What the budgets are meant for: the largest city, with every zone at its last level and every post filled.</summary>
internal sealed class BusyStudio : IDisposable
{
    private const double Funds = 1e18;
    private const int HoursInDay = 24;
    private const int LooksInHour = 6;

    // The game's own program runs on the real clock, and must find a save from the past.
    private static readonly DateTimeOffset FirstDay = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    private readonly int _busiestHour;
    private bool _draws;

    /// <summary>Builds every city, so that the save is as large as it gets, and watches the largest for a day.</summary>
    public BusyStudio()
    {
        Game = TestGame.StartStudio(new()
        {
            Clock = new ManualClock(FirstDay),
            Configure = host => host with { Draws = _draws },
        });
        var levels = Game.ClaimDailyGift().Get<ICitySystem>().Cities.Keys.Except([CityModel.EventLevel]).Order().ToList();
        City = levels.ToDictionary(static level => level, Build).MaxBy(static city => city.Value).Key;
        OtherCity = levels.Last(level => level != City);

        Game.TravelTo(City).Arrive();
        var crowds = new Dictionary<int, List<int>>();
        for (var look = 0; look < HoursInDay * LooksInHour; look++)
        {
            var hour = Game.RunHours(1f / LooksInHour).GameTime / 100;
            crowds[hour] = [.. crowds.GetValueOrDefault(hour, []), Game.People.Count];
        }

        (_busiestHour, var people) = crowds.MaxBy(static crowd => crowd.Value.Average());
        Console.WriteLine($"City {City} has {Game.Zones.Count} zones, and {people.Average():0} people at {_busiestHour}:00.");
    }

    public TestGame Game { get; }

    public int City { get; }

    /// <summary>Somewhere to come back from.</summary>
    public int OtherCity { get; }

    /// <summary>Starts the game again, with or without the work that only the eye would notice.</summary>
    public void Restart(bool draws)
    {
        _draws = draws;
        Game.Restart();
    }

    /// <summary>Runs to the start of the busiest hour, and goes on from there at sixty frames a second.</summary>
    public TestGame AtBusiestHour()
    {
        Game.Host.FrameTime = TestGame.StudioFrameTime;
        Game.CloseMenus().RunTo(_busiestHour * 100).CloseMenus().Host.FrameTime = 1 / 60f;
        return Game;
    }

    public void Dispose() => Game.Dispose();

    private int Build(int city) =>
        Game.TravelTo(city).Arrive().Give(Funds).BuildEverything(int.MaxValue).StaffEverything().Zones.Count;
}
