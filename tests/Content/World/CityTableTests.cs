/*
 * Cross-checks the data tables against the city plans and the views built from them, so that
 * changing one side without the other fails. The zone test builds a city and holds each view
 * against its record; the power and shift tests need only the plan. Records of zones are fetched
 * through Zone, which throws for an id without a row, so a missing record fails a test by itself.
 */
using Brantol.Engine.Headless;
using Brantol.Engine.Rendering;
using Brantol.Kes.Content.World;
using Brantol.Kes.Game.Zones;
using Brantol.Kes.Modules.ControlTables;
using Brantol.Kes.Modules.Machines;
using Brantol.Kes.Modules.People;
using Brantol.Kes.Modules.Refillables;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Zones;
using Kestrafen.Server.Data;
using Newtonsoft.Json.Linq;

namespace Brantol.Tests.Content;

/// <summary>The tables and the cities' plans have to agree.</summary>
public sealed class CityTableTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each gets its own host and freshly loaded
    /// tables.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly JObject _tables = TableLoader.LoadFolder(Path.Combine(AppContext.BaseDirectory, "content", "data"));

    public static TheoryData<string> Names => CityTests.Names;

    public void Dispose() => _host.Dispose();

    [Theory, MemberData(nameof(Names))]
    public void EveryZoneHasARecordThatSuitsItsView(string name)
    {
        var views = CityPreview.Load(Plan(name), PropLook.Grades).GetAllInChildren<KesZoneView>();
        Assert.Distinct(views.Select(view => view.Id));
        Assert.All(views, view =>
        {
            var zone = Zone(view.TemplateId);
            var slots = view.Node.GetAllInChildren<KesSlotView>().Select(slot => slot.SlotType).ToList();
            // Comparing two booleans checks both directions: a phone view needs a PhoneZone
            // record, and other views must not have one.
            Assert.Equal(view is PhoneZoneView, zone.controllerType == "PhoneZone");
            if (view is PhoneZoneView)
            {
                Assert.Equal([0, 1], zone.visualLevels[..2]);
                Assert.Equal(PropLook.Grades + 1, zone.visualLevels.Length);
                Assert.Equal(zone.bonusLevels.Length, zone.jobDuration.Length);
            }
            else
            {
                Assert.Equal(zone.maxLevel, zone.visualLevels.Length);
                Assert.Equal(zone.maxLevel, zone.moneyCost.Length);
                Assert.All(zone.visualLevels, look => Assert.True(Catalog.Contains(ZoneLooks.PathOf(view.Id, look))));
            }

            Assert.Equal(view is MachineView, zone.controllerType == "Machine");
            Assert.Equal(view is ControlTableView, zone.controllerType == "ControlTable");
            Assert.Equal(view is RefillableZoneView, zone.maxFill > 0);
            // One child of the queue view is not counted as capacity, so four children mean a
            // capacity of 3. A view without a queue, or with an empty one, gives 0.
            Assert.Equal(Math.Max(0, (view.QueueView?.Node.Children.Count ?? 0) - 1), zone.queueCapacity);
            // This is an implication: a zone that can break needs a repair slot, but a repair slot
            // alone demands nothing. The worker, person and build image checks below work the same
            // way.
            Assert.True(zone.breakProbability == 0 || slots.Contains(KesSlotType.ForRepairing));
            Assert.True(zone.maxWorkers is null or [] || slots.Contains(KesSlotType.ForInternalWorker));
            Assert.True(string.IsNullOrEmpty(zone.workerId) || _tables["people"]![zone.workerId] is not null);
            Assert.NotNull(Sprite.Find(zone.icon));
            Assert.True(view is not RoomView || Sprite.Find(zone.buildImage) is not null);
        });
    }

    [Theory, MemberData(nameof(Names))]
    public void TheWholeStudioCanBePoweredAndNoJobBecomesInstant(string name)
    {
        var rooms = Plan(name).Rooms.Select(room =>
            (Room: Zone(room.TemplateId), Parts: room.Zones.Select(zone => Zone(room.TemplateOf(zone))).ToList()))
                .ToList();
        // A room has a record of its own that may use or generate energy, so it is counted along
        // with its parts.
        var all = rooms.SelectMany(room => room.Parts.Append(room.Room)).ToList();

        // Both sums use the last level of each zone, so this compares the fully upgraded studio.
        // Consumption may equal generation but not exceed it.
        Assert.InRange(all.Sum(zone => Best(zone.energyConsumed)), 0, all.Sum(zone => Best(zone.energyGenerated)));
        Assert.All(rooms, room => Assert.InRange(room.Parts.Sum(zone => Best(zone.workerSpeedBonus)), 0, 75));
    }

    [Theory, MemberData(nameof(Names))]
    public void EveryEmissionFitsIntoItsCrewsShift(string name)
    {
        Assert.All(Plan(name).Rooms.Where(room => room.Show is not null), room =>
        {
            var show = _tables["shows"]![room.TemplateId]!.ToObject<ShowStaticModel>()!;
            var starts = show.startTimes.Select(Minutes).ToList();
            var (length, lead) = (Minutes(show.duration), show.anticipationTimes.Max(Minutes));
            Assert.Equal(room.Show!.Type, show.type);
            Assert.InRange(length, 67, 24 * 60);
            Assert.InRange(starts[0] - lead, Minutes(show.workerEntryTime), 24 * 60);
            Assert.InRange(starts[^1] + length, 0, Minutes(show.workerExitTime));
            // Starts must rise and leave time for the show and the longest lead before the next.
            // With a duration of 130 (90 minutes) and a lead of 30, starts at 900 and 1100 are
            // exactly 120 minutes apart and pass. This order is also why checking only the first
            // start and the last end against the shift is enough.
            Assert.All(starts.Zip(starts.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, length + lead, 24 * 60));
            Assert.Equal("ControlTable", Zone(show.controlTableStaticId).controllerType);
            Assert.NotNull(Sprite.Find(show.controlShowIcon));
        });
    }

    /// <summary>
    /// Leaves out the enum name with the lowest value. Except works one way, so a type in the table
    /// that the enum lacks is not reported.
    /// </summary>
    [Fact]
    public void EveryKindOfPersonHasARow() => Assert.Empty(Enum.GetNames<KesPeopleType>().Skip(1)
        .Except(_tables["people"]!.Values().Select(person => (string?)person["type"])));

    private static CityPlan Plan(string name) => Cities.All.Single(city => city.SceneName == name);

    /// <summary>
    /// Times are written as hours and minutes in one number: 1345 gives 13 * 60 + 45 = 825.
    /// </summary>
    private static int Minutes(int time) => time / 100 * 60 + time % 100;

    /// <summary>
    /// The entry of the highest level. A null or empty array gives the default, so a zone without
    /// the figure adds 0 to a sum.
    /// </summary>
    private static T Best<T>(T[]? levels) where T : struct => levels?.LastOrDefault() ?? default;

    private KesZoneStaticModel Zone(string id) =>
        _tables["zones"]![id]?.ToObject<KesZoneStaticModel>() ?? throw new KeyNotFoundException($"No zone {id}.");
}
