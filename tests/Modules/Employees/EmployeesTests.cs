/*
 * Exercises hiring, assigning, firing, striking, saving and happiness on a PeopleStudio, which
 * supplies money, the clock, zones, shows and templates. Most tests spawn an employee, attach it
 * to a spot, show or dressing room, and then read the effect on every party involved. Heard
 * records the events sent out, and StateOf tells which state an employee's graph is in.
 */
using Brantol.Kes.Modules.DressingRoom;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Happiness.Primary;
using Brantol.Kes.Modules.Particles;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Rooms;
using Brantol.Time;
using Newtonsoft.Json;

namespace Brantol.Tests.Modules;

public sealed class EmployeesTests : IDisposable
{
    /// <summary>
    /// Nothing but the two strike events moves this graph, so its state shows exactly when they
    /// were delivered.
    /// </summary>
    private readonly PeopleStudio _studio = new("""
        states:
          Working: { on: { START_STRIKE: Striking } }
          Striking: { on: { END_STRIKE: Working } }
        """);

    private EmployeesSystem Employees => _studio.Employees;

    private IHappinessCalculatorService Calculator => _studio.Get<IHappinessCalculatorService>();

    public void Dispose() => _studio.Dispose();

    [Fact]
    public void EachEmployeeOfAKindCostsMoreUpToTheLastPrice()
    {
        // Each price is measured as the drop in money. Host and Star count as one kind and pay
        // 100, 250, 600 and then 600 again, as the last price repeats; Filmer starts its own count
        // at 100.
        double[] paid = [.. ((string[])["Host", "Star", "Host", "Host", "Filmer"]).Select(template =>
        {
            var before = _studio.Money;
            Assert.NotNull(Employees.HireEmployee(template));
            return before - _studio.Money;
        })];

        Assert.Equal([100, 250, 600, 600, 100], paid);
    }

    [Fact]
    public void AHireThatFailsCostsNothing()
    {
        // One short of the first price, so the hire is refused before anything is spawned.
        _studio.Money = 99;
        Assert.Null(Employees.HireEmployee("Host"));

        // Now the money is just enough, but the template has no view. The spawn fails, and the
        // money, the people and the events must look as if nothing had been tried.
        _studio.Money = 100;
        _studio.PeopleTemplates.Add(new() { id = "Ghost", type = "Ghost", workerType = WorkerTypes.Host });
        _studio.Host.ExpectError("No view of type Ghost");
        _studio.Host.ExpectError("Failed to spawn an employee");
        Assert.Null(Employees.HireEmployee("Ghost"));

        Assert.Equal(100, _studio.Money);
        Assert.Empty(_studio.People.All);
        Assert.Empty(_studio.Heard);
    }

    [Fact]
    public void ASpotBringsTheShowsHoursAndGoesWithThemToItsNextHolder()
    {
        var (show, spot) = _studio.AddShow();
        var room = (DressingRoomController)_studio.AddZone("DressingRoom");
        var (first, second) = (Employees.SpawnEmployee("Host", spot, show)!, Employees.SpawnEmployee("Filmer")!);
        Employees.AssociateEmployeeToDressingRoom(first, room);
        // The working day comes before the bar and the show's windows after it. With a dressing
        // room the second window opens at 845; the next holder, who has none, starts at 915.
        Assert.Equal("700-1300 | 0-130 845-1115", Hours(first));

        Employees.AssociateEmployeeToShow(second, spot, show);

        // Having lost the spot, the first employee falls back to the default day with no show
        // hours, and the dressing room is given up too.
        Assert.Equal("900-1800 | ", Hours(first));
        Assert.Equal("700-1300 | 0-130 915-1115", Hours(second));
        Assert.Same(second, Assert.Single(show.Employees.AssociatedEmployees.Values));
        Assert.Same(second, spot.Workers.WorkerAssociated);
        Assert.False(room.IsOccupied);
        // The order matters: listeners hear that the old holder is free before they hear of the
        // new one.
        Assert.Equal(["OnEmployeeFreeFromZone", "OnEmployeeAssociatedToZone"], _studio.Heard);

        static string Hours(EmployeeController employee) =>
            $"{Write(employee.Schedule.Schedule)} | {Write(employee.ShowSchedule.Schedule)}";
        static string Write(TimeSchedule[] windows) =>
            string.Join(' ', windows.Select(each => $"{each.startTime}-{each.finishTime}"));
    }

    [Fact]
    public void FiringFreesTheSpotTheShowAndTheDressingRoom()
    {
        var (show, spot) = _studio.AddShow();
        var room = (DressingRoomController)_studio.AddZone("DressingRoom");
        var host = Employees.SpawnEmployee("Host", spot, show)!;
        Employees.AssociateEmployeeToDressingRoom(host, room);

        Employees.FireEmployee(host);

        Assert.Null(spot.Workers.WorkerAssociated);
        Assert.Equal(0, show.Employees.EmployeesCount);
        Assert.False(room.IsOccupied);
        Assert.Empty(_studio.People.All);
    }

    [Fact]
    public void MiseryEndsInAStrikeThatWaitsForTheShowToGoOffAir()
    {
        var (show, spot) = _studio.AddShow();
        var host = Employees.SpawnEmployee("Host", spot, show)!;
        _studio.SetTime(1020);
        Assert.True(show.IsOnAir);

        // Happiness starts at 1. Taking 0.66 leaves 0.34, not yet sad; another 0.01 reaches 0.33,
        // which is.
        host.Happiness.AddHappiness(-0.66f);
        Assert.False(Employees.AnyAssignedEmployeeSad());
        host.Happiness.AddHappiness(-0.01f);
        Assert.True(Employees.AnyAssignedEmployeeSad());
        host.Happiness.AddHappiness(-0.5f);
        // The strike is recorded and its particle shown at once, but the graph keeps working while
        // the show is on air. Only the time change to 1120, when the show is off, lets the strike
        // event through.
        Assert.True(Employees.AnyAssignedEmployeeOnStrike());
        Assert.Equal("Working", PeopleStudio.StateOf(host));
        Assert.Single(_studio.Host.Root.GetAllInChildren<PooledParticle>());

        _studio.SetTime(1120);
        Assert.Equal("Striking", PeopleStudio.StateOf(host));

        Employees.ReHireEmployee(host);
        // Hiring again ends the strike, restores full happiness and removes the particle.
        Assert.Equal(("Working", 1), (PeopleStudio.StateOf(host), host.Happiness.GetHappiness()));
        Assert.Empty(_studio.Host.Root.GetAllInChildren<PooledParticle>());
    }

    [Fact]
    public void TheHappinessLockHoldsBackGainsToo()
    {
        var happiness = Employees.SpawnEmployee("Host")!.Happiness;
        happiness.AddHappiness(-0.5f);
        _studio.CanLoseHappiness = false;
        // A gain is used because a lock that stopped only losses would let this reach 0.75.
        happiness.AddHappiness(0.25f);

        Assert.Equal(0.5f, happiness.GetHappiness());
    }

    [Fact]
    public void LoadingReusesStarsSkipsStaleRecordsAndKeepsTheOtherCitysStaff()
    {
        var star = Employees.SpawnEmployee("Star")!;
        // Holds an employee whose template is gone, a null entry, a star that already exists and
        // two usable hosts, plus one employee for the event city.
        var record = new EmployeesSystemPersistentModel
        {
            hiredEmployees = [Saved("Retired", 1), null!, Saved("Star", 2), Saved("Host", 3), Saved("Host", 4)],
            eventEmployees = [Saved("Filmer", 5)],
        };
        _studio.Host.ExpectError("Failed to spawn an employee from template Retired");

        Employees.Load(record);
        var saved = Employees.Save();
        // The star spawned earlier takes over the saved name instead of a second star appearing.
        // The stale and null records drop out, leaving 2, 3 and 4.
        Assert.Equal(2, star.Model.NameId);
        Assert.Equal([2, 3, 4], saved.hiredEmployees.Select(each => each.nameId));

        Employees.Dispose();
        Employees.Initialize();
        // In the event city only the event list is brought to life, hence the single employee. The
        // regular staff must pass through untouched, or saving here would erase them.
        _studio.IsOnCityEvent = true;
        Employees.Load(saved);
        Employees.FireEmployee(Assert.Single(Employees.All));

        Assert.Empty(Employees.Save().eventEmployees);
        Assert.Equal(saved.hiredEmployees, Employees.Save().hiredEmployees);

        static EmployeePersistentModel Saved(string template, int name) => new() { staticModelId = template, nameId = name };
    }

    [Fact]
    public void ARecordLeavesOutUnsetIdsButWritesEmptyOnes()
    {
        // An empty show id is a set value and is written; ids left null do not appear in the text
        // at all.
        var model = new EmployeeModel(1, _studio.PeopleTemplates[1]) { AssociatedShowId = "", BasicStat = new("CLEAN", 2.5f) };

        Assert.Equal(
            """
            {"staticModelId":"Host","associatedShowId":"","visualId":0,"nameId":0,
            "basicStat":{"id":"CLEAN","value":2.5},"isOnStrike":false}
            """.ReplaceLineEndings(""),
            JsonConvert.SerializeObject(new EmployeePersistentModel(model)));
    }

    [Fact]
    public void AStarEarnsMoreOnItsFavouriteSpot()
    {
        _studio.Card.level = 2;
        var (show, spot) = _studio.AddShow();
        var star = Employees.SpawnEmployee("Star")!;
        // Card level 2 gives 20 anywhere; on the favourite spot it becomes 22.
        Assert.Equal(20, star.Stats.GetCurrentProfitBonus());

        Employees.AssociateEmployeeToShow(star, spot, show);

        Assert.Equal((22, 0), (star.Stats.GetCurrentProfitBonus(), star.Stats.GetCurrentCleanProbabilityBonus()));
    }

    /// <summary>
    /// At card level 1 a star does without a room, at level 2 the lack of one costs 0.3. The
    /// two-star room satisfies level 2 but falls short for level 4, which brings the full penalty
    /// and makes using it a loss.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0, 0.2f)]
    [InlineData(2, false, -0.3f, 0)]
    [InlineData(2, true, 0, 0.2f)]
    [InlineData(4, true, -0.3f, -0.2f)]
    public void AStarJudgesADressingRoomByItsStars(int cardLevel, bool hasTwoStarRoom, float fullPenalty, float useBonus)
    {
        _studio.Card.level = cardLevel;
        var star = Employees.SpawnEmployee("Star")!;
        var room = (DressingRoomController)_studio.AddZone("DressingRoom");
        _studio.AddZone("Mirror", room);
        // The room exists in every case, so a room that is not assigned must not count.
        if (hasTwoStarRoom) Employees.AssociateEmployeeToDressingRoom(star, room);

        Assert.Equal(fullPenalty, Calculator.GetDressingRoomsFullPenalty(star), 0.0001);
        Assert.Equal(useBonus, Calculator.GetDressingRoomUseBonus(star), 0.0001);
    }

    /// <summary>
    /// Below a load of 5 dirt is free. At 5 the penalty begins at 0.02 and grows evenly to 0.1 at
    /// 10, so 7.5 gives the middle, 0.06.
    /// </summary>
    [Theory]
    [InlineData(4.9f, 0)]
    [InlineData(5, -0.02f)]
    [InlineData(7.5f, -0.06f)]
    [InlineData(10, -0.1f)]
    public void DirtHurtsFromItsThresholdUp(float load, float expected)
    {
        var room = (RoomController)_studio.AddZone("Room");
        room.Model.DirtLoad = load;

        Assert.Equal(expected, Calculator.GetRoomDirtPenalty(room), 0.0001);
    }
}
