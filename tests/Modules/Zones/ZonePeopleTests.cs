/*
 * Covers the people in a zone: those who queue, those who work there and those whose jobs are
 * timed. Each test opens zones in the rig, spawns or hires people, and judges the outcome by the
 * events counted in the graphs of zones and people as well as by the controllers' own state. Jobs
 * move on only when the rig advances time, whereas queueing and hiring show their results at once.
 */
using Brantol.Kes.Modules.People;
using Brantol.TimedJobs.Primary;

namespace Brantol.Tests.Modules;

public sealed class ZonePeopleTests : IDisposable
{
    private readonly ZoneRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void AQueueServesInOrderAndTurnsAwayWhoDoesNotFit()
    {
        var zone = _rig.Open(new() { queueCapacity = 3 });
        KesPeopleController[] people = [_rig.Spawn(), _rig.Spawn(), _rig.Spawn(), _rig.Spawn()];

        zone.Queue.Enter(people[0]);
        // The first person is already in line, so this second entry is refused with a QUEUE_CLOSE
        // and takes no place. That leaves room for the next two, and the fourth is turned away by
        // the capacity of 3.
        foreach (var person in people) zone.Queue.Enter(person);
        Assert.Equal([1, 0, 0, 1], people.Select(person => ZoneRig.Heard(person, "QUEUE_CLOSE")));
        Assert.Equal(3, ZoneRig.Heard(zone, "QUEUE_ENTER"));

        // Must be read before Dequeue, since it later shows that the line moved up to the very
        // same point.
        var headPlace = people[0].Navigation.FinalPoint;
        Assert.Same(people[0], zone.Queue.Dequeue());
        Assert.Equal(["", "Zone", "Zone", ""], people.Select(person => person.Fsm!.GetString("CurrentQueueZone")));

        // The one forced out gets no QUEUE_CLOSE, as the later count of 0 shows, and the person
        // behind inherits the head place.
        zone.Queue.ForceExit(people[1]);
        Assert.Equal(headPlace, people[2].Navigation.FinalPoint);

        // Closing sends away whoever still waits, here the third person, and keeps refusing
        // newcomers until Open is called.
        zone.Queue.Close();
        zone.Queue.Enter(people[3]);
        Assert.Equal([1, 0, 1, 2], people.Select(person => ZoneRig.Heard(person, "QUEUE_CLOSE")));

        zone.Queue.Open();
        zone.Queue.Enter(people[2]);
        Assert.Equal(1, zone.Queue.Length);
    }

    [Fact]
    public void ADeskHearsEachEntryIntoItsParentsQueueOnce()
    {
        _rig.Add("Desk", new() { controllerType = "SharedQueueZone" }, 1, _rig.Add("Hall", new() { queueCapacity = 2 }));
        _rig.Open();
        _rig["Hall"].RefreshZoneLogic();
        // The repeated refresh is the point of the test: listening to the parent's queue twice
        // would count the entry twice.
        _rig["Hall"].RefreshZoneLogic();

        _rig["Hall"].Queue.Enter(_rig.Spawn());

        Assert.Equal(1, ZoneRig.Heard(_rig["Desk"], "QUEUE_ENTER"));
    }

    [Fact]
    public void WorkersArePaidForTakeFreePostsAndNeverFallBelowTheMinimum()
    {
        var hall = _rig.Add("Hall", new() { workerId = "Worker", minWorkers = 1, workerCost = [10, 20, 30] });
        _rig.Add("Plant", new(), 1, hall);
        _rig.Add("Unbuilt", new() { maxWorkers = [1] }, 0, hall);
        _rig.Add("Left", new() { maxWorkers = [1] }, 1, hall);
        _rig.Add("Right", new() { maxWorkers = [1] }, 1, hall);
        _rig.Open();
        var workers = _rig["Hall"].Workers;
        _rig.Money = 45;

        // The minimum worker costs nothing, yet counts towards the price of the next one. The paid
        // hire therefore costs 20 and leaves 25 of the 45, too little for the third price of 30.
        workers.EnsureMinWorkersAreHired();
        var hired = workers.HireWorker(true);
        Assert.Null(workers.HireWorker(true));
        // The first worker took Left. Plant has no posts and Unbuilt is not built, so both are
        // passed over.
        Assert.Same(_rig["Right"], hired!.AssociatedZone);
        Assert.Equal((25, 2, 80), (_rig.Money, workers.WorkersAssociated, workers.CalculateMoneySpentInSalaries()));

        workers.FireWorker();
        workers.FireWorker();
        // Firing and quitting share the same floor: of these three calls, just the first removes a
        // worker.
        workers.MakeWorkerQuit();
        Assert.Equal((1, 1, 1), (_rig["Hall"].Model.WorkersHiredCount, workers.WorkersAssociated, _rig.People.All.Count));

        _rig["Hall"].Dispose();
        _rig["Hall"].Dispose();
        // Disposing removes the person but keeps the hired count in the model, and a second
        // Dispose changes nothing.
        Assert.Equal((1, 0), (_rig["Hall"].Model.WorkersHiredCount, _rig.People.All.Count));
    }

    [Fact]
    public void OneWorkerWalksOutForEachUnpaidSalary()
    {
        var zone = _rig.Open(new() { workerId = "Worker" });
        var staff = Enumerable.Range(0, 3).Select(_ => zone.Workers.HireWorker(false)!).ToList();

        // Salaries are 40, so 100 covers two of the three workers and one has to go. The 20 is
        // what remains of the 100 after two salaries; with these numbers it also equals the
        // shortfall.
        Assert.Equal(20, zone.Workers.MakeUnpaidWorkersQuit(100));

        // Any of the three may be the one to leave, so the quitter is found by its event and not
        // by position.
        var quitter = Assert.Single(staff, worker => ZoneRig.Heard(worker, "QUIT_JOB") == 1);
        Assert.Equal(staff.Except([quitter]), zone.Workers.WorkersOwned);
        Assert.Equal(2, zone.Model.WorkersHiredCount);
    }

    [Fact]
    public void AWorkerThatCannotBeSpawnedIsNeitherPaidForNorCounted()
    {
        var zone = _rig.Open(new() { workerId = "Unknown", minWorkers = 1, workerCost = [10] });
        // Enough for the price of 10, so the null below can come only from the failed spawn.
        _rig.Money = 10;
        _rig.Host.ExpectError("Unknown");

        // This must also return when the spawn fails, and not keep trying to reach the minimum.
        zone.Workers.EnsureMinWorkersAreHired();

        Assert.Null(zone.Workers.HireWorker(true));
        Assert.Equal((10, 0), (_rig.Money, zone.Model.WorkersHiredCount));
    }

    [Fact]
    public void AJobShowsItsProgressWhereItIsDoneAndGivesTheViewBack()
    {
        var zone = _rig.Open(new() { jobDuration = [2] });
        var (patient, hasty) = (_rig.Spawn(), _rig.Spawn());

        zone.Jobs.CreateJob(patient.ZoneJob).Start();
        zone.Jobs.CreateJob(hasty.ZoneJob, _rig.Host.Root.AddChild("Point", Vector3.UnitZ)).Start();
        // Without a place of its own a job shows its view at the rig's slot, which stands at
        // UnitX; the second was given a point.
        Assert.Equal([Vector3.UnitX, Vector3.UnitZ], _rig.JobViews.Select(view => view.Position));

        zone.Jobs.InterruptJobWithListener(hasty.ZoneJob);
        // Interrupting still tells the listener that its job is finished, and leaves the other job
        // running.
        Assert.Equal((0, 1), (ZoneRig.Heard(patient, "JOB_FINISHED"), ZoneRig.Heard(hasty, "JOB_FINISHED")));

        _rig.Advance(2.2f);
        Assert.Equal((1, 2), (ZoneRig.Heard(patient, "JOB_FINISHED"), ZoneRig.Heard(zone, "USING_FINISHED")));
        Assert.Empty(_rig.JobViews);
    }

    [Fact]
    public void ADiscardedJobLeavesTheRegistryUnheard()
    {
        var zone = _rig.Open(new() { jobDuration = [2] });
        var person = _rig.Spawn();

        // The job was created but not started. The single frame after this gives the job system a
        // chance to drop it, or wrongly to run it.
        zone.Jobs.DiscardJob(zone.Jobs.CreateJob(person.ZoneJob));
        _rig.Advance(0.1f);

        Assert.Empty(_rig.Container.Resolve<ITimedJobsSystem>().CurrentJobs);
        Assert.Equal((0, 0), (ZoneRig.Heard(person, "JOB_FINISHED"), ZoneRig.Heard(zone, "USING_FINISHED")));
    }
}
