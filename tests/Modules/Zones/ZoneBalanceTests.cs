/*
 * Pins down the numbers of the zone economy: energy, hire prices, progress, job durations,
 * breakdown rates and builds started by managers. Most tests add zones to the rig, call Open to
 * turn the views into controllers, and then read one figure from a controller; the hire price
 * needs just a bare model. Global effects, locks and managers may be changed after Open, because
 * the rig looks them up at the time of the query.
 */
using Brantol.Kes.Modules.Zones;

namespace Brantol.Tests.Modules;

public sealed class ZoneBalanceTests : IDisposable
{
    private readonly ZoneRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(1, 0, 5)]
    [InlineData(1, 1, 3)]
    [InlineData(1, 2, -9)]
    [InlineData(1, 3, 0)]
    [InlineData(0, 2, 5)]
    public void EnergyCostIsTheNetStepToTheNextLevel(int parentLevel, int level, int cost)
    {
        var room = _rig.Add("Room", new(), parentLevel);
        _rig.Add("Desk", new() { energyConsumed = [5, 8, 9, 50], energyGenerated = [0, 0, 10] }, level, room);
        _rig.Open();

        // Level n reads entry n - 1 of both lists. From level 2 to 3 consumption rises by 1 and
        // generation by 10, hence -9. At level 3, the rig's default maximum, the cost is 0
        // although a fourth entry exists. Under an unbuilt parent the desk's own level 2 is
        // disregarded and the first step's 5 comes back.
        Assert.Equal(cost, _rig["Desk"].GetEnergyCost());
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 10)]
    [InlineData(1, 1, 20)]
    [InlineData(1, 5, 30)]
    public void HirePriceFollowsTheWorkersAlreadyHired(int level, int hired, double price)
    {
        var model = new KesZoneModel("Zone", new() { workerCost = [10, 20, 30] }) { Level = level, WorkersHiredCount = hired };

        // The number already hired is the index into the prices, and past the end the last price
        // holds, so 5 hired still gives 30. An unbuilt zone asks nothing.
        Assert.Equal(price, model.GetWorkerHireCost());
    }

    [Fact]
    public void ProgressCountsChildrenAndEnergyAndCapacityTheWholeSubtree()
    {
        var room = _rig.Add("Room", new() { energyConsumed = [1] });
        var desk = _rig.Add("Desk", new() { energyConsumed = [2, 4], maxWorkers = [1, 2, 3] }, 2, room);
        _rig.Add("Lamp", new() { energyConsumed = [8] }, 1, desk);
        _rig.Add("Spare", new() { maxLevel = 5, energyConsumed = [16], maxWorkers = [1] }, 0, room);
        _rig.Open();

        // Levels reached over levels possible among the direct children: (2 + 0) / (3 + 5).
        // Counting the lamp as well would give 3 / 11.
        Assert.Equal(0.25f, _rig["Room"].ZoneProgress);
        Assert.Equal(0, _rig["Lamp"].ZoneProgress);
        // The room's 1, the desk's 4 at level 2 and the lamp's 8. The spare's 16 would show if
        // unbuilt zones were counted.
        Assert.Equal(13, _rig["Room"].HierarchyEneryConsumed);
        // The desk offers 2 posts at its present level. At full level it offers 3 and the spare 1,
        // which makes the total of 4.
        Assert.Equal((2, 4), (_rig["Room"].Workers.WorkersCapacity, _rig["Room"].Workers.WorkersTotalCapacity));
    }

    [Theory]
    [InlineData("Desk", 3.5f)]
    [InlineData("Machine", 10)]
    [InlineData("Room", 5)]
    public void JobsAreShortenedBySiblingsAndEffectsExceptAtMachines(string id, float duration)
    {
        static KesZoneStaticModel Template(string type, float bonus) =>
            new() { controllerType = type, jobDuration = [10], workerSpeedBonus = [bonus], globalSpeedEffect = "SPEED" };

        var room = _rig.Add("Room", Template("", 90));
        _rig.Add("Desk", Template("", 10), 1, room);
        _rig.Add("Machine", Template("Machine", 20), 1, room);
        _rig.Add("Unbuilt", Template("", 40), 0, room);
        _rig.GlobalEffects["SPEED"] = 50;
        _rig.Open();

        // The desk's 3.5 fits 10 * 0.5 * 0.7: the global effect takes half, and the bonuses of
        // desk and machine, 10 + 20, take 30 percent. The unbuilt zone's 40 and the parent's 90
        // stay out of it. The room has no siblings, so it gets the effect alone.
        Assert.Equal(duration, _rig[id].Jobs.CreateJob([]).Model.Duration, 0.001f);
    }

    [Theory]
    [InlineData(0.5f, 0, 0, false, 0.5)]
    [InlineData(0.5f, 0.1f, 50, false, 0.2)]
    [InlineData(0.1f, 0.2f, 0, false, 0)]
    [InlineData(1, 0, 100, false, 0)]
    [InlineData(1, 0, 0, true, 0)]
    [InlineData(0, -1, 0, false, 0)]
    public void BreakdownsNeedTheLockOpenAndBothDraws(float probability, float bonus, float effect, bool isLocked, double share)
    {
        const int uses = 2000;
        var zone = _rig.Open(new() { breakProbability = probability });
        _rig.GlobalEffects["REPAIR"] = effect;
        _rig.IsLocked = isLocked;

        for (var i = 0; i < uses; i++)
        {
            // The return value and the model must agree after every use, whichever way the draw
            // went.
            Assert.Equal(zone.Repairs.CheckIfBrokenAfterUse(bonus), zone.Model.Broken);
            // Repairing here lets the next use start from an unbroken zone, so uses are
            // independent trials.
            zone.Repairs.Repair();
        }

        // The bonus is subtracted first and the effect then spares its percentage: (0.5 - 0.1) *
        // 0.5 = 0.2. A probability of 0 stays 0 even with a bonus of -1. The tolerance of 0.04
        // leaves room for chance over 2000 uses, while an expected 0 allows not a single break.
        Assert.Equal(share, ZoneRig.Heard(zone, "ZONE_BROKEN") / (double)uses, share == 0 ? 0 : 0.04);
    }

    [Fact]
    public void AManagerStartsItsBuildOnceAndThatUnlocksTheNextZone()
    {
        var office = _rig.Add("Office", new() { requiredManager = "BOSS", buildDuration = [4] }, 0);
        _rig.Add("Annex", new(), 0).ZoneNeeded = office;
        _rig.Open();
        var service = _rig.Container.Resolve<KesZonesService>();

        service.RefreshManagerBuildings();
        Assert.False(_rig["Annex"].CanBuild);

        _rig.Managers.Add("BOSS");
        service.RefreshManagerBuildings();
        // The annex opens up as soon as the office's build has begun; the office itself is still
        // at level 0.
        Assert.True(_rig["Annex"].CanBuild);

        _rig.Advance(3);
        // A refresh in mid-build must not start the four seconds anew, or the office would be
        // unfinished after the 1.2 seconds that follow.
        service.RefreshManagerBuildings();
        _rig.Advance(1.2f);
        Assert.Equal((1, 0), (_rig["Office"].Model.Level, _rig["Annex"].Model.Level));
    }
}
