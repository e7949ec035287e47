/*
 * Plays a studio game up to the moment when someone is taken off their work, or a graph state is
 * left early, and then checks that nothing is left hanging. One group of checks looks at zone
 * slots and timed jobs, the other at events and animator flags produced by a small graph. Such a
 * graph goes through Run, which puts it into the running scene and lets its first state begin
 * before the test goes on.
 */
using Brantol.Engine.Graphs;
using Brantol.Kes.Modules.Employees;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.TimedJobs.Primary;
using Brantol.Workbench;
using static Brantol.Tests.Play.Places;

namespace Brantol.Tests.Play;

/// <summary>Actions whose people go, or whose states are left, while their work is under way.</summary>
public sealed class InterruptionTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartStudio().Give(100_000);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SomeoneCalledAwayOnTheWayToASeatLeavesNoSlotOrJobBehind(bool isFired)
    {
        var (host, sofa) = (_game.HireEmployee(NewsHost), _game.Zone(Sofa));
        // Counted after hiring, so that jobs which hiring itself starts belong to the baseline.
        var idleJobs = CountJobs();
        _game.JumpTo(1100).RunUntil(IsOnTheWay, 48 * _game.HourSeconds);

        if (isFired) _game.Employees.FireEmployee(host);
        else _game.Employees.FreeEmployeeFromZone(host);
        _game.Step(2);

        Assert.All(sofa.Slots.Slots, slot => Assert.True(slot.IsFree));
        Assert.Equal(idleJobs, CountJobs());

        // The host has locked a sofa slot and is walking, but no zone job has begun, so there is
        // no job whose end could release the slot.
        bool IsOnTheWay() =>
            host is { ZoneJob.CurrentJob: null, View.IsMoving: true } && host.Slot.CurrentLockedSlot?.OwnerZone == sofa;
        // The predicate accepts every job, so a leftover is noticed whoever it belongs to.
        int CountJobs() => _game.Get<ITimedJobsSystem>().Find(static _ => true).Count;
    }

    [Fact]
    public void SomeoneWithoutAShowWaitsForTheEndOfTheShift()
    {
        var cleaner = _game.Build(Trolley).HireWorker(Cleaning);
        _game.JumpTo(cleaner.Model.Template.exitTime - 10);
        var graph = Run($$"""
            states:
              Wait:
                do: [ PeopleCheckForShowStartOrShiftEnd: { peopleId: {{cleaner.Model.Id}}, shiftEndEvent: over } ]
                on: { over: Over }
              Over: {}
            """);
        // Run has already stepped twice, so the action did not send its event merely on being
        // entered.
        Assert.Equal("Wait", graph.StateName);

        _game.RunUntil(() => graph.StateName == "Over", _game.HourSeconds / 2);
    }

    [Fact]
    public void EveryHostWhoWasToldToWaveStopsAgain()
    {
        EmployeeController[] crew = [_game.HireEmployee(NewsHost), _game.HireEmployee(NewsCamera)];
        // The event is declared outside the states, so sending it enters Wave again from Wave
        // itself. Equal minimum and maximum stop times fix the delay at one second.
        var graph = Run($$"""
            on: { again: Wave }
            states:
              Wave:
                do:
                  - ShowStartAnimationStateOnRandomEmployee:
                      { showId: {{News}}, spotsWithEmployees: [ {{NewsHost}}, {{NewsCamera}} ], animationStateName: wave,
                        stopAutomatically: true, minStopTime: 1, maxStopTime: 1 }
            """);
        _game.JumpTo(100);
        // The employee is picked at random, so the state is entered ten more times to reach both.
        // Each entry also leaves the previous one while its stop is still pending.
        for (var i = 0; i < 10; i++) graph.Send("again");
        Assert.All(crew, each => Assert.True(each.View!.Animator!.GetBool("wave")));

        _game.Advance(1.5f);

        Assert.All(crew, each => Assert.False(each.View!.Animator!.GetBool("wave")));
    }

    [Fact]
    public void AWaveOfApplauseSkipsSpectatorsWhoHaveLeft()
    {
        // The restart at 1255 fills the stands without waiting for a bus. The collection is live:
        // it shrinks as spectators are despawned.
        var stands = _game.Build(Foyer).Build(Talk).JumpTo(1255).Restart().Advance(2).Show(Talk).Spectators.ExtrasInScene;
        var graph = Run($$"""
            states:
              Clap:
                do:
                  - ShowStartAnimationStateOnAllSpectators:
                      { showId: {{Talk}}, animationStateName: clap, stateChangeDuration: 2, finishedEvent: done }
                on: { done: Done }
              Done: {}
            """);

        // The copy is needed because despawning changes the collection being walked.
        foreach (var spectator in stands.Skip(1).ToList()) _game.Get<IShowExtrasSpawnService>().DespawnExtra(spectator);

        _game.RunUntil(() => graph.StateName == "Done");
        Assert.True(Assert.Single(stands).View!.Animator!.GetBool("clap"));
    }

    /// <summary>
    /// Injection comes before the steps, so that the actions of the first state find their
    /// services.
    /// </summary>
    private GraphRunner Run(string graph)
    {
        var runner = _game.Host.Root.AddChild("Test").Add(new GraphRunner { Definition = GraphLibrary.Current.Parse(graph) });
        _game.Get<Container>().Inject(runner);
        _game.Step(2);
        return runner;
    }
}
