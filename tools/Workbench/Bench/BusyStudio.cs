using Brantol.Kes.Modules.City;

namespace Brantol.Workbench;

/// <summary>What the budgets are meant for: the largest city, with every zone at its last level and every post filled.</summary>
internal sealed class BusyStudio
{
    private const double Funds = 1e18;
    private const int HoursInDay = 24;
    private const int LooksInHour = 6;

    private readonly TestGame _game;

    /// <summary>Builds every city, so that the save is as large as it gets, and watches the largest for a day.</summary>
    public BusyStudio(TestGame game)
    {
        _game = game;
        game.Host.FrameTime = TestGame.StudioFrameTime;
        var levels = Cities.Where(static level => level != CityModel.EventLevel).Order().ToList();
        City = levels.ToDictionary(static level => level, Build).MaxBy(static city => city.Value).Key;
        OtherCity = levels.Last(level => level != City);

        game.TravelTo(City).Arrive().RunTo(0);
        var crowds = new Dictionary<int, double>();
        for (var look = 0; look < HoursInDay * LooksInHour; look++)
        {
            var hour = game.RunHours(1f / LooksInHour).GameTime / 100;
            crowds[hour] = crowds.GetValueOrDefault(hour) + (double)game.People.Count / LooksInHour;
        }

        (BusiestHour, var people) = crowds.MaxBy(static crowd => crowd.Value);
        Console.WriteLine($"City {City} has {game.Zones.Count} zones, and {people:0} people at {BusiestHour}:00.");
    }

    public int City { get; }

    /// <summary>Somewhere to come back from.</summary>
    public int OtherCity { get; }

    public int BusiestHour { get; }

    private IEnumerable<int> Cities => _game.Get<ICitySystem>().Cities.Keys;

    /// <summary>Runs to the start of the busiest hour, and goes on from there at sixty frames a second.</summary>
    public TestGame AtBusiestHour()
    {
        _game.Host.FrameTime = TestGame.StudioFrameTime;
        _game.CloseMenus().RunTo(BusiestHour * 100).Host.FrameTime = 1 / 60f;
        return _game;
    }

    private int Build(int city) =>
        _game.TravelTo(city).Arrive().Give(Funds).BuildEverything(int.MaxValue).StaffEverything().Zones.Count;
}
