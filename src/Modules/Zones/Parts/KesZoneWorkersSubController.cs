using Brantol.Kes.Modules.Currency;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Zones.Secondary;
using Brantol.People.Primary;

namespace Brantol.Kes.Modules.Zones;

/// <summary>The workers that a zone employs, and the one that works in it. A zone's workers work in its children.</summary>
public sealed class KesZoneWorkersSubController(
    KesZoneController zone, IPeopleSystem peopleSystem, IKesCurrencyController currency)
{
    public const string WORKER_READY = "WorkerReady";
    public const string QUIT_JOB_EVENT = "QUIT_JOB";

    [Inject(Optional = true)] private readonly IZoneWorkersEventsListener? _listener = null;

    private readonly List<KesPeopleController> _workersOwned = [];
    private readonly List<KesPeopleController> _workersLeaving = [];

    /// <summary>The person who works in this very zone.</summary>
    public KesPeopleController? WorkerAssociated { get; private set; }

    /// <summary>The workers that this zone has spawned, oldest first.</summary>
    public IReadOnlyList<KesPeopleController> WorkersOwned => _workersOwned;

    /// <summary>The staffed zones among this one and all below it.</summary>
    public int WorkersAssociated =>
        zone.SumOverSubtree(static each => each is { IsBuilt: true, Workers.WorkerAssociated: not null } ? 1 : 0);

    public int WorkersCapacity =>
        zone.SumOverSubtree(static each => each.IsBuilt ? each.Model.GetWorkersCapacity(each.Model.Level) : 0);

    /// <summary>The capacity once everything is built and upgraded.</summary>
    public int WorkersTotalCapacity =>
        zone.SumOverSubtree(static each => each.Model.GetWorkersCapacity(each.Model.Template.maxLevel));

    public bool HasWorkersCapacity => WorkersTotalCapacity > 0;

    /// <summary>Whether the zone's graph has seen its worker take up the post.</summary>
    public bool WorkerReady => zone.View.Fsm?.GetBool(WORKER_READY) ?? false;

    private bool CanLoseWorker => _workersOwned.Count > zone.Model.Template.minWorkers;

    /// <summary>The workers leave the world, but still count as hired.</summary>
    public void Dispose()
    {
        while (_workersOwned is [.., var last]) DespawnWorker(last);
        _workersLeaving.ForEach(DespawnWorker);
        _workersLeaving.Clear();
    }

    /// <summary>Brings in a worker without counting or paying for it. Null when its kind cannot be spawned.</summary>
    public KesPeopleController? SpawnWorker(bool associateWithZone)
    {
        var templateId = zone.Model.Template.workerId;
        if (peopleSystem.Spawn(peopleSystem.GenerateUniqueId(), templateId) is not KesPeopleController worker)
        {
            Log.Error($"Failed to spawn worker {templateId} for zone {zone.Model.Id}");
            return null;
        }

        if (associateWithZone) AssociateWithFreeChild(worker);
        worker.InitializeFSM();
        _workersOwned.Add(worker);
        _listener?.OnWorkerSpawned(zone, worker);
        return worker;
    }

    /// <summary>Null when the player cannot afford one.</summary>
    public KesPeopleController? HireWorker(bool associateWithZone)
    {
        if (!CanAffordWorker() || SpawnWorker(associateWithZone) is not { } worker) return null;

        currency.SpendMoneyWithTag(CalculateHiringCost(), Texts.Get("UI_HIRE"), true);
        zone.Model.WorkersHiredCount++;
        _listener?.OnWorkerHired(zone, worker);
        return worker;
    }

    /// <summary>Fires a worker picked at random.</summary>
    public void FireWorker()
    {
        if (!CanLoseWorker) return;

        var worker = DespawnRandomWorker();
        zone.Model.WorkersHiredCount--;
        _listener?.OnWorkerFired(zone, worker);
    }

    public void EnsureMinWorkersAreHired()
    {
        while (zone.Model.WorkersHiredCount < zone.Model.Template.minWorkers && SpawnWorker(true) is not null)
            zone.Model.WorkersHiredCount++;
    }

    /// <summary>Loses one worker for each salary that the money does not cover, and returns what is left of it.</summary>
    public double MakeUnpaidWorkersQuit(double availableMoney)
    {
        var unpaid = 0;
        foreach (var salary in _workersOwned.Select(worker => worker.CalculateHourlySalary()))
        {
            if (availableMoney >= salary) availableMoney -= salary;
            else unpaid++;
        }

        for (var i = 0; i < unpaid; i++) MakeWorkerQuit();
        return availableMoney;
    }

    /// <summary>A worker picked at random walks out; its own graph despawns it.</summary>
    public void MakeWorkerQuit()
    {
        if (!CanLoseWorker) return;

        var worker = Rng.Pick(_workersOwned);
        _listener?.OnWorkerQuit(zone, worker);
        _workersOwned.Remove(worker);
        _workersLeaving.RemoveAll(static each => each.IsDisposed);
        _workersLeaving.Add(worker);

        // Now, or someone hired while it is still walking out would never get its post.
        worker.FreeFromZone();
        worker.SendEvent(QUIT_JOB_EVENT);
        zone.Model.WorkersHiredCount--;
    }

    public void DespawnWorker(KesPeopleController worker)
    {
        // The registry may have been emptied since, and the id given to someone else.
        if (!worker.IsDisposed) peopleSystem.Despawn(worker.Model.Id);
        _workersOwned.Remove(worker);
    }

    public KesPeopleController DespawnRandomWorker()
    {
        var worker = Rng.Pick(_workersOwned);
        DespawnWorker(worker);
        return worker;
    }

    public bool CanAffordWorker() => currency.CanAffordMoneyPrice(CalculateHiringCost());

    public double CalculateHiringCost() => zone.Model.GetWorkerHireCost();

    /// <summary>For one game hour.</summary>
    public double CalculateMoneySpentInSalaries()
    {
        var total = 0.0;
        foreach (var worker in _workersOwned) total += worker.CalculateHourlySalary();
        return total;
    }

    public void AssociateWorker(KesPeopleController worker) => WorkerAssociated = worker;

    /// <summary>Vacates the post, whoever asks.</summary>
    public void FreeWorkerAssociation(KesPeopleController worker) => WorkerAssociated = null;

    private void AssociateWithFreeChild(KesPeopleController worker)
    {
        var post = zone.Hierarchy.FindFirst<KesZoneController>(static child =>
            child is { IsBuilt: true, Workers.WorkerAssociated: null } && child.Model.GetWorkersCapacity(child.Model.Level) > 0);

        if (post is not null) worker.AssociateWithZone(post);
        else Log.Warning($"Failed to find child zone to associated with worker {worker.Model.Id}");
    }

    public sealed class Factory : Factory<KesZoneController, KesZoneWorkersSubController>;
}
