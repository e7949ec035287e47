/*
 * Checks the life of people in a simulated world: spawning and despawning, walking and turning,
 * animations and timed jobs. SimWorld takes the graph text that each spawned person runs, and the
 * tests read the outcome from graph variables, the person's view or the world's markers. Nothing
 * moves by itself; time passes only when a test steps or advances the host.
 */
using Brantol.People;
using Brantol.People.Secondary;
using Brantol.TimedJobs.Primary;

namespace Brantol.Tests.Packages;

public sealed class PeopleTests
{
    /// <summary>
    /// The graph-level handler leads to Count from any state, and each entry adds one to Arrivals.
    /// </summary>
    private const string CountsArrivals = """
        variables: { PeopleId: int, Arrivals: int }
        on: { NAVIGATION_COMPLETED: Count }
        states:
          Idle: {}
          Count: { do: [ AddToInt: $Arrivals ] }
        """;

    /// <summary>
    /// A quarter turn about the y axis, which takes forward from +Z to +X.
    /// </summary>
    private static readonly Quaternion East = Maths.Euler(0, 90, 0);

    [Fact]
    public void PersonDespawnedByItsGraphGetsNoFurtherTickAndOthersDo()
    {
        const string LeavesAtOnce =
            "{ variables: { PeopleId: int }, states: { Go: { do: [ PeopleDespawn: { peopleId: $PeopleId } ] } } }";
        using var world = new SimWorld(
            LeavesAtOnce, container => container.Rebind<IPeopleControllerFactory>().To<Counted.Maker>());
        var people = Enumerable.Range(0, 3).Select(_ => (Counted)world.Spawn()).ToList();
        // With its graph off, the middle person never despawns. It must get its three ticks
        // although both neighbours leave the registry during the first step, before their own
        // TickInternal runs.
        people[1].Fsm!.Disable();

        world.Host.Step(3);

        Assert.Equal([0, 3, 0], people.Select(person => person.Ticks));
        Assert.Equal([people[1]], world.People.All);
    }

    [Fact]
    public void RegistryCopesWithUnknownTemplatesLowIdsAndPeopleOutOfTheWorld()
    {
        using var world = new SimWorld();
        Assert.Null(world.People.Spawn(1, "Nobody"));
        world.People.Spawn(10, "Visitor");
        var person = world.People.Spawn(7, "Visitor")!;
        // With 10 and 7 in use the next ID is 8, so it follows the later, lower ID and not the
        // highest one.
        Assert.Equal(8, world.People.GenerateUniqueId());

        var view = person.BaseView!;
        // Leaving the world only hides the view here; Despawn must then still work for a person
        // who is out of the world.
        person.DespawnFromWorld();
        Assert.False(view.Transform.ActiveSelf);
        world.People.Despawn(7);
        Assert.Null(world.People.Find(7));
    }

    [Fact]
    public void ArrivalIsReportedOnceAndOnlyAfterTheFinalTurn()
    {
        using var world = new SimWorld(CountsArrivals);
        world.AddFloor();
        var person = world.Spawn();

        person.Navigation.MoveTo(new Vector3(0, 0, 2), East);
        // After 1.4 seconds the walk is over but the turn is not, so the person stands on the
        // goal, still counts as moving and has reported nothing.
        world.Host.Advance(1.4f);
        Near.Equal(new Vector3(0, 0, 2), person.BaseView!.Position);
        Assert.Equal((0, true), (Arrivals(person), person.BaseView.IsMoving));

        // The extra two seconds finish the turn and leave time for a second report, which must not
        // come.
        world.Host.Advance(2);
        Assert.Equal((1, false), (Arrivals(person), person.BaseView.IsMoving));
        Near.Equal(Vector3.UnitX, person.BaseView.Transform.Forward);
    }

    [Fact]
    public void InterruptedWalksAndTurnsReportNothing()
    {
        using var world = new SimWorld(CountsArrivals);
        world.AddFloor();
        var person = world.Spawn();
        var aside = new Vector3(5, 0, 5);

        // The path has been asked for and has not arrived yet.
        person.Navigation.MoveTo(new Vector3(0, 0, 2));
        person.Navigation.Teleport(aside, Quaternion.Identity);
        world.Host.Advance(3);
        Near.Equal(aside, person.BaseView!.Position);
        Assert.Equal(0, Arrivals(person));

        // The next user of the view must not arrive at the end of this turn.
        var view = person.BaseView;
        person.Navigation.Look(East);
        // Despawning in mid-turn returns the view to the pool, and the next spawn gets the same
        // one. A turn left running would swing the newcomer from +Z toward +X.
        world.People.Despawn(person.Model.Id);
        var next = world.Spawn();
        world.Host.Advance(1);
        Assert.Same(view, next.BaseView);
        Near.Equal(Vector3.UnitZ, view.Transform.Forward);
    }

    [Fact]
    public void PathErrorIsLoggedAndNothingArrives()
    {
        using var world = new SimWorld(CountsArrivals);
        // No floor was added, so the path request fails; the error must be announced beforehand as
        // an expected one.
        world.Host.ExpectError("There is no walkable floor.");
        var person = world.Spawn();

        person.Navigation.MoveTo(Vector3.One);
        world.Host.Advance(1);

        Assert.True(world.Host.HasLogged("Failed to perform navigation operation for people with ID 1"));
        Assert.Equal(0, Arrivals(person));
    }

    [Fact]
    public void AnimationActionWaitsForTheViewsReport()
    {
        using var world = new SimWorld("""
            variables: { PeopleId: int, Mood: string }
            states:
              Wave:
                do: [ PeopleTriggerAnimation: { peopleId: $PeopleId, triggerName: wave, onAnimationFinishedEvent: waved } ]
                on: { waved: Done }
              Done: { do: [ PeopleSendStringData: { peopleId: $PeopleId, variableName: Mood, variableValue: glad } ] }
            """);
        var person = world.Spawn();
        // Two steps are enough to enter Wave, but Mood stays empty because the graph waits for the
        // waved event.
        world.Host.Step(2);
        Assert.Equal("", person.Fsm!.GetString("Mood"));

        ((PeopleDefaultView)person.BaseView!).AnimationListener!.OnAnimationFinished();

        Assert.Equal("glad", person.Fsm.GetString("Mood"));
    }

    [Fact]
    public void JobAtAZoneKeepsItsMarkerWithThePersonUntilASecondAfterItEnds()
    {
        using var world = new SimWorld();
        // The view has to exist before CreateZones, which makes the zone that Find returns below.
        world.AddZoneView("Desk", level: 1);
        world.CreateZones();
        var person = world.Spawn();

        person.TimedJob.StartJob(world.Zones.Find("Desk")!.TimedJobs.CreateJob(person.TimedJob));
        // The marker must follow the person here, away from the place where the job began.
        person.Navigation.Teleport(Vector3.One, Quaternion.Identity);
        world.Host.Advance(1.9f);
        Assert.True(person.TimedJob.IsWorkingOnJob);
        Assert.Equal(Vector3.One, Assert.Single(world.Markers).Position);

        // The checks fall at 1.9, 2.8 and 3.2 seconds: job running, job over with its marker still
        // shown, marker gone.
        world.Host.Advance(0.9f);
        Assert.Null(person.TimedJob.CurrentJob);
        Assert.Empty(world.Get<ITimedJobsSystem>().CurrentJobs);
        Assert.Single(world.Markers);
        world.Host.Advance(0.4f);
        Assert.Empty(world.Markers);
    }

    /// <summary>
    /// Reads the counter kept by the CountsArrivals graph, so it only suits people spawned with
    /// that graph.
    /// </summary>
    private static int Arrivals(PeopleController person) => person.Fsm!.GetInt("Arrivals");

    private sealed class Counted(PeopleModel model) : PeopleController(model)
    {
        public int Ticks { get; private set; }

        protected override void TickInternal(float deltaTime) => Ticks++;

        /// <summary>
        /// Replaces the world's own factory through Rebind. It creates people through the
        /// container, so their injected members are filled as well.
        /// </summary>
        public sealed class Maker(Container container) : IPeopleControllerFactory
        {
            public PeopleController CreateController(PeopleModel model) => container.Instantiate<Counted>(model);
        }
    }
}
