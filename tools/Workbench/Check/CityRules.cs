/*
 * Compares the zones and rooms of one city with their records in the tables. Check goes through
 * the zone views of the loaded scene, then the rooms of the plan, and last the energy of the whole
 * city. Every rule goes to Report.Expect as a condition, the place to look, and words for what was
 * expected there, so one mistake does not stop the rest.
 */
using Brantol.Kes.Content.World;
using Brantol.Kes.Game.Zones;
using Brantol.Kes.Modules.ControlTables;
using Brantol.Kes.Modules.Machines;
using Brantol.Kes.Modules.Refillables;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Slots;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Workbench;

/// <summary>A city's plan and the tables have to agree.</summary>
internal sealed class CityRules(CityPlan city, Tables tables, Report report)
{
    // In per cent. At 100 a job would take no time at all.
    private const int HighestSpeedBonus = 75;

    public void Check()
    {
        var ids = new HashSet<string>();
        foreach (var view in CityPreview.Load(city, PropLook.Grades).GetAllInChildren<KesZoneView>())
        {
            // Add returns false for an id seen before, which makes a second zone with that id a
            // mistake.
            report.Expect(ids.Add(view.Id), city.SceneName, $"only one zone {view.Id}");
            if (tables.FindRow<KesZoneStaticModel>("zones", view.TemplateId) is { } row) Check(view, row);
            else report.Expect(false, "data/zones.yaml", $"a record {view.TemplateId} for {view.Id}");
        }

        foreach (var room in city.Rooms) Check(room);

        // Takes in the record of each room itself as well as those of its zones, unlike the speed
        // bonus below.
        var zones = city.Rooms.SelectMany(room => Records(room.Zones.Select(room.TemplateOf).Append(room.TemplateId))).ToList();
        var (used, made) = (zones.Sum(zone => Best(zone.energyConsumed)), zones.Sum(zone => Best(zone.energyGenerated)));
        report.Expect(used <= made, city.SceneName, $"energy for the whole studio, which uses {used} and makes {made}");
    }

    /// <summary>
    /// The last entry is the highest level. A missing or empty array counts as zero.
    /// </summary>
    private static T Best<T>(T[]? levels) where T : struct => levels?.LastOrDefault() ?? default;

    private void Check(KesZoneView view, Tables.Row<KesZoneStaticModel> row)
    {
        var (zone, id) = (row.Record, view.Id);
        // Works both ways: a phone zone needs its controller, and a view of any other kind must
        // not name one of the three special ones.
        var suitsView = view switch
        {
            PhoneZoneView => zone.controllerType == "PhoneZone",
            MachineView => zone.controllerType == "Machine",
            ControlTableView => zone.controllerType == "ControlTable",
            _ => zone.controllerType is not ("PhoneZone" or "Machine" or "ControlTable"),
        };
        report.Expect(suitsView, row.At("controllerType"), $"a controller for the {view.GetType().Name} of {id}");
        // Both sides are conditions that must agree: a refillable zone without a maxFill is a
        // mistake, and so is a maxFill on any other zone.
        report.Expect(view is RefillableZoneView == zone.maxFill > 0, row.At("maxFill"), $"a maxFill only if {id} is refillable");
        report.Expect(view is not RoomView || zone.buildImage != "", row.At("buildImage"), $"a buildImage, as {id} is a room");

        if (view is PhoneZoneView)
        {
            report.Expect(zone.visualLevels is [0, 1, ..] && zone.visualLevels.Length == PropLook.Grades + 1,
                row.At("visualLevels"), "0, 1 and then a level for each grander look");
        }
        else
        {
            report.Expect(zone.visualLevels.All(look => Catalog.Contains(ZoneLooks.PathOf(id, look))),
                row.At("visualLevels"), $"only looks that {id} has");
        }

        // One child of the queue's node is not counted as a place: four children make three
        // places. Without a queue the result would be -1, so it is raised to 0.
        var places = Math.Max(0, (view.QueueView?.Node.Children.Count ?? 0) - 1);
        report.Expect(zone.queueCapacity == places, row.At("queueCapacity"), $"{places}, to suit the queue of {id}");

        var slots = view.Node.GetAllInChildren<KesSlotView>().Select(slot => slot.SlotType).ToList();
        // Reads as "if it can break, it needs a repair slot"; a zone that cannot break passes
        // without one. The rule for workers has the same form.
        report.Expect(zone.breakProbability == 0 || slots.Contains(KesSlotType.ForRepairing),
            row.At("breakProbability"), $"0, as {id} has no slot to be repaired from");
        report.Expect(zone.maxWorkers is null or [] || slots.Contains(KesSlotType.ForInternalWorker),
            row.At("maxWorkers"), $"none, as {id} has no slot for a worker");
    }

    private void Check(RoomPlan room)
    {
        // Adds up the zones of the room at their highest level, since a player may reach that in
        // all of them: 50 and 30 make 80, which is over the limit of 75.
        var bonus = Records(room.Zones.Select(room.TemplateOf)).Sum(zone => Best(zone.workerSpeedBonus));
        report.Expect(bonus is >= 0 and <= HighestSpeedBonus, room.Id, $"speed bonuses up to {HighestSpeedBonus}, not {bonus}");
        // The rest concerns shows, so a room without one is done here.
        if (room.Show is not { Type: var type }) return;

        if (tables.FindRow<ShowStaticModel>("shows", room.TemplateId) is { } show)
            report.Expect(show.Record.type == type, show.At("type"), $"the type that {room.Id} is planned for, {type}");
        else report.Expect(false, "data/shows.yaml", $"a record {room.TemplateId} for {room.Id}");
    }

    /// <summary>
    /// Ids without a record are left out and so add nothing to the sums.
    /// </summary>
    private IEnumerable<KesZoneStaticModel> Records(IEnumerable<string> ids) =>
        ids.Select(id => tables.Find<KesZoneStaticModel>("zones", id)).OfType<KesZoneStaticModel>();
}
