/*
 * Checks what people do in the studio and, above all, what they leave behind. Most tests hand the
 * studio a small graph, spawn someone, push the graph on with events or time, and read the outcome
 * from the state's name, a graph variable or a zone's queue and slots. One group covers despawning
 * and resetting, where slots, queue places, jobs, walks and effects must be given up. The rest
 * covers choices made by graph actions, failed look-ups, alerts and shows.
 */
using Brantol.Kes.Modules.Extras;
using Brantol.Kes.Modules.Particles;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Slots;

namespace Brantol.Tests.Modules;

public sealed class PeopleTests
{
    // Answers the end of a job by taking another slot, which a departing person must not get to do.
    private const string Worker = """
        states:
          Idle: { on: { queue: Queue, sit: Sit } }
          Queue:
            do: [ PeopleDoQueue: { zoneType: Counter, zoneIdOutput: $Found } ]
            on: { QUEUE_POSITION: Waiting, leave: Idle }
          Waiting: { on: { sit: Sit } }
          Sit:
            do: [ PeopleGoToRoomSlot: { searchZoneBy: Type, zoneType: Counter, slotType: ForUse, lockSlot: true } ]
            on: { JOB_FINISHED: Sit }
          Reset: { do: [ PeopleResetState ] }
        on: { RESTART: Reset }
        """;

    /// <summary>
    /// A person may leave by despawning or by restarting the graph, and both must give up the same
    /// things.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SomeoneDespawnedOrResetHoldsNoSlotPlaceOrJob(bool despawn)
    {
        using var studio = new PeopleStudio(Worker);
        var counter = studio.AddZone("Counter", null, KesSlotType.ForUse, KesSlotType.ForUse);
        // The first person ends up with a place in the queue, a slot and a running job at once,
        // while the second only waits behind.
        var (person, behind) = (studio.Spawn(), studio.Spawn());
        counter.Queue.Enter(person);
        counter.Queue.Enter(behind);
        person.SendEvent("sit");
        var job = counter.Jobs.CreateJob(person.ZoneJob, null);
        job.Start();

        if (despawn) studio.People.Despawn(person.Model.Id);
        else person.RestartFSM();

        // The end of the job could send JOB_FINISHED, on which the graph would lock the other
        // slot. Checking both slots shows that the leaving person did not get that far.
        Assert.True(job.IsFinished);
        Assert.All(counter.Slots.Slots, slot => Assert.True(slot.IsFree));
        Assert.Equal("Reset", PeopleStudio.StateOf(counter));
        // The one behind must be sent on to the first place and also be the next to be served.
        Assert.Equal(counter.View.QueueView!.GetQueueWorldPosition(0), behind.Navigation.FinalPoint);
        Assert.Same(behind, counter.Queue.Dequeue());
    }

    [Fact]
    public void DespawningAtAnyMomentLeavesNothingBehindForTheViewsNextPerson()
    {
        using var studio = new PeopleStudio(Worker);
        var counter = studio.AddZone("Counter", null, KesSlotType.ForUse, KesSlotType.ForUse);
        // Fifty rounds, cut off after 0, 3, 6 and so on up to 147 frames, so that the despawn
        // falls before, during and after the walk. Even counts go to the queue and odd ones to a
        // slot.
        for (var frames = 0; frames < 150; frames += 3)
        {
            var person = studio.Spawn();
            var view = person.View!;
            person.Navigation.Teleport(Vector3.Zero, Quaternion.Identity);
            person.Slot.LockSlot(counter.Slots.Slots[0]);
            person.SendEvent(frames % 2 == 0 ? "queue" : "sit");
            studio.Host.Step(frames);
            // Hidden on purpose, so that the check on the look below proves that the pool hands
            // the view out visible again.
            view.Hide();
            studio.People.Despawn(person.Model.Id);

            var next = studio.Spawn();
            // The new person gets no orders, so any movement in the next half second would come
            // from the previous one's walk.
            var position = view.Position;
            studio.Host.Advance(0.5f);

            Assert.Same(view, next.View);
            Assert.Equal(position, view.Position);
            Assert.Equal("", next.Fsm!.GetString("ZoneId") + next.Fsm.GetString("Found"));
            // Exactly one look may hang under the view. A look left from an earlier round would
            // make it two.
            Assert.True(Assert.Single(view.Node.Children).ActiveSelf);
            Assert.Equal(0, counter.Queue.Length);
            Assert.All(counter.Slots.Slots, slot => Assert.True(slot.IsFree));
            studio.People.Despawn(next.Model.Id);
        }
    }

    [Fact]
    public void APersonWalksToTheShortestOpenQueueAndJoinsOnlyIfStillMinded()
    {
        using var studio = new PeopleStudio(Worker);
        var (closed, busy, free) = (studio.AddZone("Counter_1"), studio.AddZone("Counter_2"), studio.AddZone("Counter_3"));
        // Counter_1 is empty but closed, Counter_2 has one person and Counter_3 none, so neither
        // the first zone nor the shortest queue regardless of closing gives the right answer.
        closed.Queue.Close();
        busy.Queue.Enter(studio.Spawn());
        var (keen, fickle) = (studio.Spawn(), studio.Spawn());

        keen.SendEvent("queue");
        fickle.SendEvent("queue");
        // Leaves the queueing state while still on the way, so arriving must not add this person
        // to the queue.
        fickle.SendEvent("leave");
        studio.Host.Advance(5);

        Assert.Equal("Waiting", PeopleStudio.StateOf(keen));
        Assert.True(free.Queue.Contains(keen));
        Assert.Equal(1, free.Queue.Length);
    }

    /// <summary>
    /// For a shift from 9:00 to 18:00, "starts soon" begins 90 minutes ahead, at 7:30 and not at
    /// 7:29. Both ends of the shift count as active, so 9:00 also starts soon and 18:00 has also
    /// ended. With 1:00 as entry the 90 minutes reach back over midnight, and an entry equal to the
    /// exit means a shift around the clock.
    /// </summary>
    [Theory]
    [InlineData(900, 1800, 729, "Ended")]
    [InlineData(900, 1800, 730, "StartsSoon")]
    [InlineData(900, 1800, 900, "Active StartsSoon")]
    [InlineData(900, 1800, 1800, "Active Ended")]
    [InlineData(900, 1800, 1801, "Ended")]
    [InlineData(100, 900, 0, "StartsSoon")]
    [InlineData(900, 900, 1200, "Active")]
    public void ShiftQuestionsAreAnsweredByTheClock(int entry, int exit, int now, string expected)
    {
        using var studio = new PeopleStudio("""
            on: { Active: Active, StartsSoon: StartsSoon, Ended: Ended, agree: Agreed }
            states:
              Agreed: {}
              Active: { do: [ PeopleCheckIfShiftActive: { yesEvent: agree } ] }
              StartsSoon: { do: [ PeopleCheckIfShiftStartsSoon: { yesEvent: agree } ] }
              Ended: { do: [ PeopleCheckIfShiftEnded: { yesEvent: agree } ] }
            """);
        (studio.PeopleTemplates[0].entryTime, studio.PeopleTemplates[0].exitTime) = (entry, exit);
        var person = studio.Spawn();
        studio.SetTime(now);

        // The questions are asked one after another of the same person. They are accepted in any
        // state, so an earlier yes or no does not block the next one.
        Assert.Equal(expected.Split(' '), ((string[])["Active", "StartsSoon", "Ended"]).Where(question =>
        {
            person.SendEvent(question);
            return PeopleStudio.StateOf(person) == "Agreed";
        }));
    }

    /// <summary>
    /// Rooms hold 10, and the city's threshold is 0.5, so 5 is just dirty enough and 4.9 is not.
    /// Equal rooms go to the first, and 7.2 against 7.9 would come out equal if fractions were
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(7.2f, 7.9f, "Room_2")]
    [InlineData(9, 9, "Room_1")]
    [InlineData(4.9f, 5, "Room_2")]
    [InlineData(4.9f, 0, "")]
    public void ACleanerChoosesTheDirtiestRoomThatNeedsIt(float first, float second, string expected)
    {
        // The search runs as the graph starts, so the dirt must be set before anyone is spawned.
        using var studio = new PeopleStudio("states: { Look: { do: [ PeopleFindDirtyRoom: { storeZoneId: $Found } ] } }");
        ((RoomController)studio.AddZone("Room_1")).Model.DirtLoad = first;
        ((RoomController)studio.AddZone("Room_2")).Model.DirtLoad = second;

        Assert.Equal(expected, studio.Spawn().Fsm!.GetString("Found"));
    }

    /// <summary>
    /// The counter exists but is not a machine, the zone Nowhere does not exist, and nobody has the
    /// id 99. In each case the graph must still reach the state after the action.
    /// </summary>
    [Theory]
    [InlineData("PeopleRefillMachine: { zoneId: Counter }", "found no MachineController with id Counter")]
    [InlineData("PeopleFindSlot: { zoneId: Nowhere }", "found no KesZoneController with id Nowhere")]
    [InlineData("PeopleResetState: { peopleId: 99 }", "Unable to find people with id 99")]
    public void AnActionWithoutItsSubjectLogsAndLetsTheGraphGoOn(string action, string error)
    {
        using var studio = new PeopleStudio($"states: {{ Try: {{ do: [ {action} ], then: Done }}, Done: {{}} }}");
        studio.AddZone("Counter");
        studio.Host.ExpectError(error);

        Assert.Equal("Done", PeopleStudio.StateOf(studio.Spawn()));
    }

    [Fact]
    public void AKindWithoutAPoolIsRefused()
    {
        using var studio = new PeopleStudio();
        // Kinds are matched with regard to case, so the small letter is enough to leave this one
        // without a pool.
        studio.PeopleTemplates[0].type = "cleaner";
        studio.Host.ExpectError("No view of type cleaner");

        Assert.Null(studio.People.Spawn(1, "Cleaner"));
        // A refused person must not stay in the list half made.
        Assert.Empty(studio.People.All);
    }

    [Fact]
    public void SomeoneWhoseLookIsMissingStillWalksStopsAndShowsEffects()
    {
        using var studio = new PeopleStudio();
        // No look is registered under this suffix, so the body has neither an animator nor an
        // alert point.
        studio.PeopleTemplates[0].visualSuffix = "Gone";
        studio.Host.ExpectError("No blueprint found");
        var person = studio.Spawn();

        person.Alerts.CreateAlert(PeopleAlertType.Angry);
        Assert.Null(person.Particles.SpawnParticles("FX_unknown"));
        person.Navigation.MoveThrough([Vector3.Zero, Vector3.UnitX * 10]);
        studio.Host.Advance(1);
        // Walking on for the second second would bring the person to about 5 instead of 2.5.
        person.Navigation.Stop();
        studio.Host.Advance(1);

        // Two units a second, and a quarter more from the global bonus.
        Assert.Equal(2.5, person.View!.Position.X, 0.1);
        Assert.Equal(person.View.Position, person.Alerts.ActiveAlert!.View!.Position);
    }

    [Fact]
    public void AnEffectThatHasGoneBackToItsPoolIsNotTakenFromItsNextOwner()
    {
        using var studio = new PeopleStudio();
        var (first, second) = (studio.Spawn(), studio.Spawn());
        var effect = first.Particles.SpawnParticles(ParticleNames.PeopleAngry)!;
        // Asking again for an effect that is already playing gives the same one, moved to the
        // named point, hence the height of 2.
        Assert.Same(effect, first.Particles.SpawnParticles(ParticleNames.PeopleAngry, "AlertPoint"));
        Assert.Equal(new Vector3(0, 2, -3), effect.Node.Position);

        // From here the effect belongs to the second person. If the first still remembered it, the
        // despawn below would switch it off.
        first.Particles.DespawnParticles(ParticleNames.PeopleAngry);
        Assert.Same(effect, second.Particles.SpawnParticles(ParticleNames.PeopleAngry));
        Assert.NotSame(effect, first.Particles.SpawnParticles(ParticleNames.PeopleAngry));
        studio.People.Despawn(first.Model.Id);

        Assert.True(effect.Node.ActiveSelf);
    }

    [Fact]
    public void AlertsTakeTurns()
    {
        using var studio = new PeopleStudio();
        var alerts = studio.Spawn().Alerts;
        // Each alert lasts one second and the next waits for it. Looks at 0, 1.5 and 3 seconds
        // find the first, the second and none; side by side, both would be over by 1.5.
        alerts.CreateAlert(PeopleAlertType.Annoyed, 1);
        alerts.CreateAlert(PeopleAlertType.DirtyRoom, 1);

        foreach (var expected in (PeopleAlertType?[])[PeopleAlertType.Annoyed, PeopleAlertType.DirtyRoom, null])
        {
            Assert.Equal((int?)expected, alerts.ActiveAlert?.View!.CurrentVisualIndex);
            studio.Host.Advance(1.5f);
        }
    }

    [Fact]
    public void PeopleMayBeDespawnedAfterTheirPoolsAreGoneAndThePoolsStartAgain()
    {
        using var studio = new PeopleStudio();
        var person = studio.Spawn();
        person.Particles.SpawnParticles(ParticleNames.PeopleAngry);
        // An effect and a walk are both under way when the pools go, so the late despawn has
        // something to give back.
        person.Navigation.MoveTo(Vector3.UnitX * 5);

        studio.Get<IParticlePoolService>().Dispose();
        studio.People.Dispose();
        studio.People.Despawn(person.Model.Id);
        studio.People.Initialize();
        studio.Host.Step(2);

        Assert.False(studio.Spawn().View!.IsDestroyed);
    }

    /// <summary>
    /// The number of box offices is also the expected length of the room's queue. Without an office
    /// the action reports none; with one, whose queue is closed, the spectator joins the room's
    /// queue instead.
    /// </summary>
    [Theory]
    [InlineData(0, "Away")]
    [InlineData(1, "Waiting")]
    public void ASpectatorFallsBackOnTheRoomsQueueOnlyWhereThereIsABoxOffice(int offices, string expected)
    {
        using var studio = new PeopleStudio("""
            states:
              Idle: { on: { SHOW_ASSOCIATED: Ticket } }
              Ticket:
                do: [ ExtraPeopleQueueInBoxOffice: { freeQueueNotFound: none } ]
                on: { QUEUE_POSITION: Waiting, none: Away }
              Waiting: {}
              Away: {}
            """);
        var (show, _) = studio.AddShow();
        for (var i = 0; i < offices; i++) studio.AddZone("BoxOffice", show.Room.RoomController).Queue.Close();
        var spectator = (SpectatorController)studio.Spawn("Spectator");

        spectator.AssociateShow(show, "Stands", 0);
        studio.Host.Advance(8);

        Assert.Equal(expected, PeopleStudio.StateOf(spectator));
        Assert.Equal(offices, show.Room.RoomController.Queue.Length);
    }

    /// <summary>
    /// The show starts at 10:15, so an end heard by 9:25 can only come from losing the show and not
    /// from the clock. Being told that it starts soon happens between 9:10 and 9:20.
    /// </summary>
    [Fact]
    public void AnExtraWhoLosesItsShowHearsThatItHasEnded()
    {
        using var studio = new PeopleStudio(
            "states: { Idle: { on: { SHOW_STARTS_SOON: Soon } }, Soon: { on: { SHOW_ENDED: Over } }, Over: {} }");
        var spectator = (SpectatorController)studio.Spawn("Spectator");
        spectator.AssociateShow(studio.AddShow().Show, "Stands", 0);

        studio.SetTime(910);
        Assert.Equal("Idle", PeopleStudio.StateOf(spectator));
        studio.SetTime(920);
        spectator.RemoveAssociatedShow();
        studio.SetTime(925);

        Assert.Equal("Over", PeopleStudio.StateOf(spectator));
    }
}
