/*
 * Saves zones to records and loads them into a freshly opened studio of the same layout. One test
 * makes the full round trip; the other feeds in records that match the layout badly and checks how
 * much of each is kept. OpenStudio builds both sides with every zone unbuilt, so any level seen
 * after Load comes from the records.
 */
using Brantol.Kes.Modules.Machines;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Tests.Modules;

public sealed class ZoneRecordsTests
{
    [Fact]
    public void AStudioComesBackFromItsRecords()
    {
        Dictionary<string, KesZonePersistentModel> records;
        using (var before = OpenStudio())
        {
            before.Money = 100;
            before["Room"].Build.LevelUp();
            before["Desk"].Build.LevelUp();
            before["Machine"].Build.LevelUp();
            // Hired once the desk exists, so that the worker has a post to take and to find again
            // after loading.
            before["Room"].Workers.HireWorker(true);
            ((RoomController)before["Room"]).UseRoom();
            ((MachineController)before["Machine"]).UseMachine();
            before["Machine"].Repairs.SetAsBroken();
            before["Annex"].Build.LevelUp();
            // Six of the annex's ten build seconds pass before saving. After loading, 3.5 more
            // must not finish the build, and a further 1 must.
            before.Advance(6);
            records = before.Records.Save();
        }

        // The annex has a record at level 0 because it is under construction; the untouched shelf
        // has none.
        Assert.Equal(["Room", "Desk", "Machine", "Annex"], records.Keys);

        using var after = OpenStudio();
        after.Records.Load(records);

        // One use adds 4 of 10 dirt, and below one use takes 1.5 from the machine's full load of
        // 5.
        Assert.Equal(0.4f, ((RoomController)after["Room"]).RoomDirt.GetFillPercent());
        Assert.Equal(3.5f, ((MachineController)after["Machine"]).Model.MachineLoad);
        Assert.True(after["Machine"].Model.Broken);
        Assert.Same(Assert.Single(after["Room"].Workers.WorkersOwned), after["Desk"].Workers.WorkerAssociated);
        Assert.Equal("Annex_Building", after["Annex"].View.LevelInstance!.Name);

        after.Advance(3.5f);
        Assert.False(after["Annex"].IsBuilt);
        after.Advance(1);
        Assert.Equal("Annex_01", after["Annex"].View.LevelInstance!.Name);
    }

    [Fact]
    public void ARecordThatNoLongerFitsCostsOnlyWhatDoesNotFit()
    {
        using var rig = OpenStudio();

        rig.Records.Load(new Dictionary<string, KesZonePersistentModel>
        {
            ["Demolished"] = new() { level = 1 },
            ["Room"] = new MachinePersistentModel { level = 2, machineLoad = 3 },
            ["Machine"] = new RoomPersistentModel { level = 1, dirtLoad = 1 },
            ["Desk"] = new() { level = 3, broken = true },
            ["Annex"] = null!,
            ["Shelf"] = new() { level = 1 },
        });

        // A record of the wrong kind still yields its level. The missing annex record leaves 0,
        // and the shelf stays at 0 because its parent is unbuilt. The unknown zone is skipped.
        Assert.Equal([2, 3, 1, 0, 0], rig.Zones.All.Select(zone => zone.Model.Level));
        Assert.False(((RoomController)rig["Room"]).RoomDirt.IsDirty);
        Assert.Equal(1, ((MachineController)rig["Machine"]).MachineLoad.GetFillPercent());
        // The desk has no break probability, so it cannot be broken and the flag is dropped.
        Assert.False(rig["Desk"].Model.Broken);
    }

    private static ZoneRig OpenStudio()
    {
        var rig = new ZoneRig();
        var room = rig.Add("Room", new() { controllerType = "Room", maxFill = 10, fillByUse = 4, workerId = "Worker" }, 0);
        rig.Add("Desk", new() { maxWorkers = [1] }, 0, room);
        rig.Add("Machine", new() { controllerType = "Machine", maxFill = 5, fillByUse = 1.5f, breakProbability = 0.1f }, 0, room);
        // The inner Add runs first, so the annex precedes the shelf in the tree as well as in the
        // order of zones the tests expect.
        rig.Add("Shelf", new(), 0, rig.Add("Annex", new() { buildDuration = [10] }, 0));
        rig.Open();
        return rig;
    }
}
