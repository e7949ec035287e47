using Brantol.Engine.Graphs;
using Brantol.Engine.Headless;
using Brantol.Kes.Modules.City;

namespace Brantol.Workbench;

/// <summary>Runs a fully built and staffed city for days, meddles with it at random, and reports whatever goes wrong.</summary>
public sealed class SoakRun(int city, int days, int seed)
{
    private const float SecondsBetweenLooks = 0.5f;
    private const int HoursInDay = 24;
    private const double Funds = 1e12;

    private const long AllowedHeapGrowth = 2 << 20;
    private const int FewestHeapSamples = 4;

    private readonly SoakReport _report = new();
    private float _hours;

    /// <summary>Only meaningful for a run that has the process to itself.</summary>
    public bool MeasuresHeap { get; init; }

    public float DisturbancesPerDay { get; init; } = 12;

    public SoakReport Run()
    {
        try
        {
            using var game = TestGame.StartStudio(new() { Seed = seed });

            // The events open to a studio that has grown.
            if (city == CityModel.EventLevel) game.BuildEverything();
            game.TravelTo(city).Give(Funds).BuildEverything(level: 2).StaffEverything();
            Soak(game);
            CheckHeap();
        }
        catch (Exception exception) when (exception is InvalidOperationException or TimeoutException or DriverException)
        {
            // This is how the host reports an error that the game logged.
            Report(exception.Message);
        }

        return _report;
    }

    private void Soak(TestGame game)
    {
        var random = new Random(seed);
        var meddler = new Meddler(game, random);
        var hoursPerLook = SecondsBetweenLooks / game.HourSeconds;
        var watch = Watch(game);
        CountTimeouts();
        for (var day = 1; day <= days; day++)
        {
            // The last third is played in one sitting, or loading the city anew would hide a leak.
            var isLastSitting = day > days - days / 3;
            for (; _hours < day * HoursInDay; _hours += hoursPerLook)
            {
                game.Advance(SecondsBetweenLooks);
                watch.Look(_hours);
                if (random.NextSingle() >= DisturbancesPerDay / HoursInDay * hoursPerLook) continue;

                var (runtime, scene) = (game.Host.Runtime, game.Get<ICitySystem>().CurrentLoadedCity);
                Count(_report.Disturbances, meddler.Disturb(mayReload: !isLastSitting));
                if (runtime != game.Host.Runtime) CountTimeouts();
                if (scene != game.Get<ICitySystem>().CurrentLoadedCity) watch = Watch(game);
            }

            if (MeasuresHeap && isLastSitting) _report.HeapBytes.Add(GC.GetTotalMemory(forceFullCollection: true));
        }
    }

    private StudioWatch Watch(TestGame game) => new(game, _report, problem => Report(problem, $" at {game.GameTime}"));

    private void CountTimeouts() =>
        GraphTimeouts.Fired += (runner, state) => Count(_report.Timeouts, $"{runner.Definition.Name} {state.Name}");

    private void CheckHeap()
    {
        if (_report.HeapBytes is not { Count: >= FewestHeapSamples } heap) return;

        var half = heap.Count / 2;
        var growth = heap[^half..].Average() - heap[..half].Average();
        if (growth > AllowedHeapGrowth) Report($"The heap grew by {growth / (1 << 20):0.0} MB in {half} days.");
    }

    private void Report(string problem, string time = "") =>
        _report.Problems.TryAdd(problem, $"day {(int)(_hours / HoursInDay) + 1}{time}");

    private static void Count(Dictionary<string, int> counts, string key) => counts[key] = counts.GetValueOrDefault(key) + 1;
}
