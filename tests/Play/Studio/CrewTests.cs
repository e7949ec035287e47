/*
 * Follows employees through their working day: taking a post on air, leaving it afterwards,
 * waiting between shows and answering telephones. Tests hire through the game or spawn named
 * templates, run the clock to points around a show's schedule and inspect the slot or job each
 * person holds. A locked slot names its owner zone and its person, which is how the tests tell a
 * post from a waiting spot.
 */
using Brantol.Kes.Game.Shows;
using Brantol.Kes.Game.Zones;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Slots;
using Brantol.Workbench;
using static Brantol.Tests.Play.Places;

namespace Brantol.Tests.Play;

public sealed class CrewTests
{
    [Theory]
    [InlineData("ACTOR", "STARFILMER")]
    [InlineData("STARHOST", "FILMEREVENT")]
    [InlineData("HOSTEVENT", "PHONEWORKER")]
    public void EveryKindOfEmployeeTakesItsPostAndLeavesItAgain(string atTheDesk, string atTheCamera)
    {
        using var game = TestGame.StartStudio().Give(100_000);
        var show = game.Show(News);
        EmployeeController[] crew =
        [
            game.Employees.SpawnEmployee(atTheDesk, game.Zone(NewsHost), show)!,
            game.Employees.SpawnEmployee(atTheCamera, game.Zone(NewsCamera), show)!,
        ];

        // Every window of the schedule is played, since leaving a post badly may show only when
        // the next show needs it.
        foreach (var window in show.Schedule)
        {
            game.RunTo(window.startTime + 15);
            Assert.True(show.IsOnAir);

            game.RunTo(window.finishTime + 5);
            // Holding no slot passes too. What fails is a person still locked to a slot of their
            // own zone after the show.
            Assert.All(crew, each => Assert.NotSame(each.AssociatedZone, each.Slot.CurrentLockedSlot?.OwnerZone));
        }
    }

    [Fact]
    public void CrewWhoWaitBetweenShowsHoldASpotOfTheirOwn()
    {
        using var game = TestGame.StartStudio().Give(100_000).Staff(News);
        var show = game.Show(News);
        game.RunTo(show.Schedule[0].finishTime + 5);
        var crew = new[] { NewsHost, NewsCamera }.Select(id => (EmployeeController)game.Zone(id).Workers.WorkerAssociated!).ToList();

        // One after the other, each on the spot the last one has just left.
        foreach (var each in crew)
        {
            var graph = ((Brantol.FSM.Fsm)each.Fsm!).Runner;
            // The state is forced so that both walk to a spot on demand. The second starts only
            // once the first is waiting, so a spot wrongly counted as free would be taken twice.
            graph.GoTo("Aside.Walking");
            game.RunUntil(() => graph.StateName == "Await", 60, "waiting");
            var spot = each.Slot.CurrentLockedSlot;
            Assert.True(spot is not null && spot.Is(KesSlotType.ForWandering) && spot.PersonId == each.Model.Id);
        }

        var (host, filmer) = (crew[0].BaseView!.Position, crew[1].BaseView!.Position);
        // Separate slots could still lie on top of each other, so the distance between the two
        // bodies is checked as well.
        Assert.True(Vector3.Distance(host, filmer) > 0.4f, $"Both stand at {host}.");
    }

    [Fact]
    public void ATelephonistWhoseDeskIsBuiltOnAirJoinsInAndEarnsByTheCall()
    {
        using var game = TestGame.StartStudio().BuildEverything().TravelTo(CityModel.EventLevel).Give(100_000);
        var telethon = (TelethonShowController)game.Get<ShowsSystem>().FindFirst(show => show.IsBuilt)!;
        // An unbuilt desk is picked on purpose, because it has to be built while the show is
        // already on air.
        var desk = telethon.Room.RoomController.Hierarchy.Children.OfType<PhoneZoneController>().First(each => !each.IsBuilt);
        game.StaffEverything().JumpTo(telethon.Schedule[0].startTime).RunUntil(() => telethon.IsOnAir);

        game.Build(desk.Model.Id).RunUntil(() => desk.AssociatedEmployee!.ZoneJob.CurrentJob is not null);
        var (call, raised) = (desk.AssociatedEmployee!.ZoneJob.CurrentJob!, 0d);
        game.RunUntil(() =>
        {
            // The total is kept up to the last poll before the call ends, so the difference
            // measured afterwards holds the call's own payment. The factor 0.999 allows for
            // rounding, and other income may only add to it.
            if (!call.IsFinished) raised = telethon.TotalEarnedMoney;
            return call.IsFinished;
        });

        Assert.InRange(telethon.TotalEarnedMoney - raised, desk.CalculateCallIncome() * 0.999, double.MaxValue);
        Assert.NotNull(desk.AssociatedEmployee.ZoneJob.CurrentJob);
    }
}
