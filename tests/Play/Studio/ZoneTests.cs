/*
 * Follows zones through building, queuing, dirt, emptying, breakage and changes of staff. A test
 * typically puts a zone into a bad state by hand, hires the people who deal with it and runs the
 * game until the zone recovers, with a limit in game hours. The last two tests turn to the
 * factories that make zones from static records and to what a save brings back.
 */
using Brantol.Kes.Game.Models;
using Brantol.Kes.Modules.Machines;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Refillables;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Zones;
using Brantol.Workbench;
using Brantol.Zones.Secondary;
using static Brantol.Tests.Play.Places;

namespace Brantol.Tests.Play;

public sealed class ZoneTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartStudio().Give(100_000);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARoomIsBuiltOverTimeAndItsFurnitureChangesItsLook()
    {
        var (room, spot) = (_game.Zone(Cooking), _game.Zone(CookingHost));
        room.Build.LevelUp();
        Assert.Contains("Building", room.View.LevelInstance!.Name);
        // One second before the end the furniture is still unbuilt; the two seconds played next
        // carry it past the end.
        Assert.False(_game.Advance(room.Build.RemainingTime - 1).Zone(CookingHost).IsBuilt);

        _game.Advance(2);
        // The controller fetched before the work began is still the one in use: it changes state
        // and is not replaced.
        Assert.True(spot is { IsBuilt: true, View.Node.ActiveInHierarchy: true });

        var first = spot.View.LevelInstance!.Name;
        _game.Build(CookingHost, spot.Model.Template.maxLevel);
        Assert.NotEqual(first, spot.View.LevelInstance!.Name);
    }

    [Fact]
    public void TheMorningsCrewAreServedOneByOneAndOnlyTheHostIsMadeUp()
    {
        _game.Build(MakeupTable).Staff(Makeup).Staff(News).JumpTo(100);
        var (host, filmer) = (_game.Zone(NewsHost).Workers.WorkerAssociated!, _game.Zone(NewsCamera).Workers.WorkerAssociated!);
        // A set, because the same person is seen at the same place on many checks.
        HashSet<(KesPeopleController, string)> served = [];

        _game.RunUntil(
            () =>
            {
                // Somebody with a running job is being served and not just queuing, and holds a
                // slot, so the owner of that slot can be read.
                foreach (var person in new[] { host, filmer }.Where(each => each.ZoneJob.CurrentJob is not null))
                    served.Add((person, person.Slot.CurrentLockedSlot!.OwnerZone.Model.Id));
                return _game.Show(News).IsOnAir;
            },
            10 * _game.HourSeconds);

        Assert.All([(host, ReceptionDesk), (filmer, ReceptionDesk), (host, MakeupTable)], each => Assert.Contains(each, served));
        // The host passes through both places, whereas the camera operator gets no further than
        // reception.
        Assert.DoesNotContain((filmer, MakeupTable), served);
    }

    [Fact]
    public void AQueueIsSentAwayWhenItsWorkerIsFired()
    {
        _game.Build(MakeupTable).Staff(Makeup).Staff(News).JumpTo(700);
        var queue = _game.Zone(MakeupTable).Queue;
        var host = _game.Zone(NewsHost).Workers.WorkerAssociated!;
        // The flag is set before the restart of the state machine, so that the machine finds it
        // when it begins again.
        host.Fsm!.SetBool("TutorialForceMakeup", true);
        host.RestartFSM();

        // Fired after only 0.3 seconds, with the host bound for makeup. The show can air only if
        // the host does not go on waiting for a worker who is gone.
        _game.Advance(0.3f).Zone(Makeup).Workers.FireWorker();
        _game.RunUntil(() => _game.Show(News).IsOnAir, 3 * _game.HourSeconds);

        Assert.Equal(0, queue.Length);
    }

    [Fact]
    public void ShowsDirtyTheirRoomAndACleanerCleansIt()
    {
        var dirt = _game.Staff(News).JumpTo(900).RunTo(1100).Zone<RoomController>(News).RoomDirt;
        Assert.True(dirt.IsDirty);

        // Filled up, so the cleaner starts from a known amount whatever the shows left behind.
        dirt.ForceDirtyRoom(atFull: true);
        _game.Build(Trolley).Staff(Cleaning).RunUntil(() => !dirt.IsDirty, 3 * _game.HourSeconds);
    }

    [Fact]
    public void AMachineIsUsedUpShutsAndOpensAgainOnceRefilled()
    {
        var machine = _game.Staff(News).Zone<MachineController>(Vending);
        // Leaves exactly one use: if a use took 0.1, the load would be 0.1 and the first customer
        // would bring it to 0.
        machine.Model.MachineLoad = machine.Model.Template.fillByUse;

        // The extra step lets the queue react to the emptied machine.
        _game.RunUntil(() => machine.MachineLoad.IsEmpty, 48 * _game.HourSeconds).Step();
        Assert.False(machine.Queue.IsOpen);

        _game.Build(Locker).Staff(Energy).JumpTo(1200).RunUntil(() => machine.Queue.IsOpen, 6 * _game.HourSeconds);
        // Here 1 means full. It is checked as soon as the queue opens, so the refill has to be
        // complete by then.
        Assert.Equal(1, machine.MachineLoad.GetFillPercent());
    }

    [Fact]
    public void ABrokenMachineIsShutUntilItIsRepaired()
    {
        var machine = _game.JumpTo(1200).Zone(Vending);
        machine.Repairs.SetAsBroken();
        // No step is played, so breaking the machine has to shut its queue directly.
        Assert.False(machine.Queue.IsOpen);

        _game.Build(Locker).Staff(Energy).RunUntil(() => !machine.Model.Broken, 4 * _game.HourSeconds);
        Assert.True(machine.Queue.IsOpen);
    }

    [Fact]
    public void AWorkerWhoQuitsLeavesItsPostToTheNextOne()
    {
        var quitter = _game.Build(Trolley).HireWorker(Cleaning);
        _game.JumpTo(1200).Zone(Cleaning).Workers.MakeWorkerQuit();
        // Hired while the one who quit is still walking out. The later disposal of the quitter
        // must not clear the post that the successor now holds.
        var successor = _game.HireWorker(Cleaning);

        _game.RunUntil(() => quitter.IsDisposed);
        Assert.Same(successor, _game.Zone(Trolley).Workers.WorkerAssociated);
    }

    [Fact]
    public void AnUnknownKindMakesAPlainZoneAndAMissingRecordOrModelMakesNone()
    {
        var (models, controllers) = (_game.Get<IZoneModelFactory>(), _game.Get<IZoneControllerFactory>());
        // No zone type matches this controllerType, so both factories fall back to the plain model
        // and the plain controller.
        _game.Get<KesGameStaticModel>().zones["ODD_1"] = new KesZoneStaticModel { id = "ODD_1", controllerType = "Trampoline" };
        // Both errors are announced before the calls that log them.
        _game.Host.ExpectError("No static model GHOST found");
        _game.Host.ExpectError("Model provided could not be casted correctly");

        var odd = models.Create("ODD_1", "ODD_1")!;
        Assert.Equal((typeof(KesZoneModel), typeof(KesZoneController)), (odd.GetType(), controllers.Create(odd)!.GetType()));
        Assert.Null(models.Create("GHOST_1", "GHOST"));
        // The record asks for a machine, but the model is a plain one. The cast fails, and the
        // factory logs an error and returns null.
        Assert.Null(controllers.Create(new KesZoneModel("FAKE_1", new KesZoneStaticModel { controllerType = "Machine" })));
    }

    [Fact]
    public void AllOfItComesBackFromTheSave()
    {
        // Each of these steps changes something that Describe prints: levels, workers, building
        // work, loads or breakage.
        _game.Build(NewsHost, 6).Staff(News).Build(Trolley).Staff(Cleaning);
        _game.Zone(Cooking).Build.LevelUp();
        _game.Advance(10);
        _game.Zone<RoomController>(RestRoom).RoomDirt.ForceDirtyRoom(atFull: true);
        _game.Zone<MachineController>(Vending).MachineLoad.ForceUseMachine(emptyAll: true);
        _game.Zone(NewsCamera).Repairs.SetAsBroken();
        var (before, remaining) = (Describe(), _game.Zone(Cooking).Build.RemainingTime);

        _game.Restart().Advance(1);

        Assert.Equal(before, Describe());
        // Building goes on after the restart, so the time left may have shrunk by up to ten
        // seconds but must not have grown.
        Assert.InRange(_game.Zone(Cooking).Build.RemainingTime, remaining - 10, remaining);
        // Describe does not print the state of the queue, so it is checked here: the emptied
        // machine has to be shut after loading too.
        Assert.False(_game.Zone(Vending).Queue.IsOpen);

        // Reads the zones anew on each call, so it describes whichever game is running. A zone
        // without a refillable load or a worker contributes empty text there.
        List<string> Describe() =>
        [
            .. _game.Zones.Select(zone =>
                $"{zone.Model.Id} {zone.Model.Level} {zone.View.LevelInstance?.Name} {zone.Model.Broken} {zone.Build.IsBuilding} "
                + $"{(zone.Model as IRefillableLoadService)?.GetCurrentRefillableLoad()} "
                + $"{zone.Workers.WorkerAssociated?.Model.PeopleType}"),
        ];
    }
}
