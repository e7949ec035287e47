/*
 * Travels between the first two cities and checks that both keep their contents and purses,
 * whether the journey is finished, cut short or restarted. The tests write a city down with Studio
 * before setting off, and AssertIn compares that record with the city after arrival. Belongings
 * holds only weak references to what is being left, so a garbage collection can show what is still
 * kept alive. Each test has a game of its own.
 */
using System.Runtime.CompilerServices;
using Brantol.Core;
using Brantol.Kes.Game.Root;
using Brantol.Kes.Game.UI.Menus.Evolution;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class JourneyTests : IDisposable
{
    private const string NewsDesk = "C01_NEWSSHOW_HOST_1";
    private const string Van = "C02_PARKING_SLOT_1";

    // Far enough apart to tell the purses from each other, whatever the hours on the way add to them.
    private const double FirstPurse = 7e12;
    private const double SecondPurse = 3e12;
    /// <summary>
    /// The drift allowed in a purse. The purses lie 4e12 apart, 4000 times as much, so one city's
    /// money cannot pass for the other's.
    /// </summary>
    private const double Earnings = 1e9;

    private readonly TestGame _game = TestGame.StartStudio().ClaimDailyGift();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheSecondCityOpensAtItsShareAndTwentyJourneysKeepBothCitiesAndLeaveNothingBehind()
    {
        Assert.Equal([1, 2], _game.OpenCities().Get<EvolutionMenu>().Node.GetAllInChildren<CityInfoWidget>()
            .Select(card => card.CityLevel).Take(2));
        // The first city has not been built up yet, so this tap must leave the player where they
        // are.
        _game.Tap(_game.FindAll("UnlockButton")[0]).Advance(2);
        Assert.Equal(1, _game.CityLevel);

        _game.CloseMenus().BuildEverything(level: 9).StaffEverything().Advance(30).SetMoney(FirstPurse);
        var home = Studio();
        _game.UnlockCity(2).Arrive();
        // The new city has a purse of its own: at most a million, although 7e12 was just set at
        // home.
        Assert.InRange(_game.Money, 1, 1e6);

        _game.Build(Van, level: 3).StaffEverything().SetMoney(SecondPurse);
        var harbour = Studio();
        List<WeakReference> left = [];
        for (var trip = 0; trip < 10; trip++)
        {
            // Taken before departure, while the city to be left is still the current one.
            left.AddRange(Belongings());
            _game.SetOffFor(1).Arrive();
            AssertIn(1, home, FirstPurse);
            left.AddRange(Belongings());
            _game.SetOffFor(2).Arrive();
            AssertIn(2, harbour, SecondPurse);
        }

        // Pooled views and closed screens may remember the last visit to each city, but no more.
        GC.Collect();
        // The last tenth is the final round trip, which may still be remembered. If each round
        // adds 160 references, 1600 are held and the first 1440 must be dead. Counting by type
        // name makes a failure say what stayed alive.
        Assert.Empty(left.SkipLast(left.Count / 10).Select(each => each.Target).OfType<object>()
            .CountBy(each => each.GetType().Name));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    [InlineData(12, false)]
    public void QuittingOrBeingKilledOnTheWayLosesNothing(int frames, bool isKilled)
    {
        // The second city is prepared first, so that the interrupted journey starts from the first
        // with both records taken.
        _game.TravelTo(2).Build(Van, level: 3).StaffEverything().Advance(2).SetMoney(SecondPurse);
        var harbour = Studio();
        _game.TravelTo(1).Advance(2).Build(NewsDesk, level: 4).StaffEverything().SetMoney(FirstPurse);
        var home = Studio();

        _game.SetOffFor(2).Step(frames);
        var path = Path.Combine(_game.Host.DataFolder, "Save", "LocalSave.json");
        // The save is read before Quit and put back after it, so a killed game starts again from
        // what was on disk at that frame, without anything that quitting wrote.
        var onDisk = File.ReadAllBytes(path);
        _game.Quit();
        if (isKilled) File.WriteAllBytes(path, onDisk);

        _game.Launch().WaitUntilPlayable().Arrive();
        // The journey had already begun, even with 0 frames stepped, so the next launch must end
        // in the second city.
        AssertIn(2, harbour, SecondPurse);
        _game.SetOffFor(1).Arrive();
        AssertIn(1, home, FirstPurse);
    }

    [Fact]
    public void ARestartWhileTheCityIsBeingTakenDownWaitsForThatAndStillArrives()
    {
        var root = _game.TravelTo(2).Advance(2).TravelTo(1).Advance(2).Get<GameSystem>();
        _game.SetOffFor(2).RunUntil(() => !root.IsInitialized);

        // The journey is already taking the city down, and this call gives a task for that work.
        // It must still be pending, or the restart below would not overlap with it.
        var disposal = root.Dispose();
        Assert.False(disposal.IsCompleted);
        _game.Get<RestartManager>().Restart();
        _game.Advance(0.5f).WaitUntilPlayable().Arrive();

        Assert.True(disposal.IsCompletedSuccessfully);
        Assert.Equal(2, _game.CityLevel);
    }

    /// <summary>
    /// Writes a city down as text, one line for each zone and one for each filled post. The crew
    /// lines are sorted, so the order of the employees does not matter, but the zones must come
    /// back in the same order.
    /// </summary>
    private string[] Studio() =>
    [
        .. _game.Zones.Select(zone => $"{zone.Model.Id} {zone.Model.Level} {zone.Workers.WorkersOwned.Count}"),
        .. _game.Employees.Find(static each => each.AssociatedZone is not null)
            .Select(employee => $"Crew at {employee.AssociatedZone!.Model.Id}").Order(),
    ];

    private void AssertIn(int city, string[] studio, double money)
    {
        Assert.Equal(city, _game.CityLevel);
        Assert.Equal(studio, Studio());
        Assert.Equal(money, _game.Money, Earnings);
    }

    // Not inlined, so that no local of the test's own keeps these alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<WeakReference> Belongings() =>
        [.. _game.Zones.SelectMany(zone => new object[] { zone, zone.View }).Concat(_game.People)
            .Select(each => new WeakReference(each))];
}
