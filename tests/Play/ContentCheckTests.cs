/*
 * Checks the game's content and, by planting mistakes, the checks themselves. The first test
 * requires an empty report from the real content. The others spoil a table, a city, a list of
 * actions or a set of slots, run the matching rules into a fresh Report and look for the expected
 * lines, so a rule that stops noticing its mistake fails here. Nothing is written back: the
 * changes stay in objects in memory.
 */
using Brantol.Engine.Headless;
using Brantol.Kes.Content.World;
using Brantol.Kes.Modules.Slots;
using Brantol.Workbench;
using Newtonsoft.Json.Linq;

namespace Brantol.Tests.Play;

public sealed class ContentCheckTests
{
    [Fact]
    public void TheContentIsSound() => Assert.Equal("", string.Join('\n', ContentCheck.Run()));

    [Fact]
    public void EachKindOfMistakeIsReportedAtItsLine()
    {
        (string Table, string Id, string Field, JToken Value, string Expected)[] mistakes =
        [
            ("zones", "C01_NEWSSHOW_HOST", "maxLevel", 99, "one look for each level"),
            ("zones", "C01_NEWSSHOW_HOST", "icon", "no_such_icon", "a picture no_such_icon"),
            ("zones", "C01_NEWSSHOW", "localizationKey", "NOWHERE", "a text NOWHERE_NAME"),
            ("zones", "C01_NEWSSHOW_HOST", "queueCapacity", 3, "0, to suit the queue of C01_NEWSSHOW_HOST_1"),
            ("zones", "C01_NEWSSHOW_FOCUS", "visualLevels", new JArray(9), "only looks that C01_NEWSSHOW_FOCUS_1 has"),
            ("shows", "C01_NEWSSHOW", "type", "Opera", "the type that C01_NEWSSHOW_1 is planned for"),
            ("shows", "C01_NEWSSHOW", "duration", 45, "at least 67 minutes"),
            ("cities", "CITY_01", "skipNightTime", new JArray(2300, 500), "a window that does not touch midnight"),
            ("cities", "CITY_02", "showsInStore", new JArray("C01_NEWSSHOW", "C01_NEWSSHOW"), "C01_NEWSSHOW in showsInStore only once"),
            ("quests", "C01_Q01A", "goal_value", new JArray(500), "a statistic that can reach 500"),
            ("quests", "DAILY_1", "rarity", "9", "a colour Rarity_9"),
            ("vip", "C01_VIP", "rewards", new JArray(1), "a field of VipStaticModel, not rewards"),
        ];
        // All the mistakes go into the same tables and are checked in a single run, so one must
        // not hide another, even where two spoil different fields of the same zone.
        var (tables, report) = (Tables.Load(), new Report());
        foreach (var (table, id, field, value, _) in mistakes) tables.Json[table]![id]![field] = value;

        ContentCheck.CheckFiles(tables, report);

        // Only the table's file name and the expectation are matched. Further lines are allowed,
        // since one wrong value can upset more than one rule.
        Assert.All(mistakes, mistake => Assert.Contains(report.Mistakes, line =>
            line.StartsWith($"data/{mistake.Table}.", StringComparison.Ordinal)
                && line.Contains($"): expected {mistake.Expected}")));
    }

    [Fact]
    public void AnActionInNoGraphNeedsAReasonAndAReasonNeedsAnActionInNoGraph()
    {
        var report = new Report();
        // SendEvent has a reason but is left out of the unused actions, and ForgottenAction is
        // unused but has no reason. That makes one mistake in each direction, hence exactly two
        // lines.
        var unused = UnusableActions.Reasons.Keys.Where(name => name != "SendEvent").Append("Brantol.Fsm.ForgottenAction");

        UnusableActions.Check([.. unused], report);

        Assert.Equal(2, report.Mistakes.Count);
        Assert.Contains(report.Mistakes, line => line.StartsWith("Brantol.Fsm.ForgottenAction: expected a graph to use", StringComparison.Ordinal));
        Assert.Contains(report.Mistakes, line => line.StartsWith("SendEvent: expected it to be in no graph", StringComparison.Ordinal));
    }

    [Fact]
    public void ABadlyLaidOutCityIsReported()
    {
        var (city, report) = (Cities.All[0], new Report());
        var room = city.Rooms.First(room => room.Show is not null);
        // The twin is a copy of the room's first zone under another name, so the two occupy the
        // same place and cannot stand clear of each other.
        var crowded = room with { Zones = [.. room.Zones, room.Zones[0] with { Name = "TWIN_1" }] };
        var rooms = city.Rooms.Select(each => each == room ? crowded : each);

        // The camera's reach and the walkable area shrink as well, so one check has to report
        // three kinds of mistake.
        new LayoutRules(city with { Rooms = [.. rooms], CameraReach = new(5, 5), Walkable = new(4, 4) }, report).Check();

        Assert.All(["to stand clear of", "to be within the camera's reach", "to be walkable"],
            expected => Assert.Contains(report.Mistakes, line => line.Contains(expected)));
    }

    [Fact]
    public void ALoopOfSlotDependenciesIsReportedAtEachSlotInIt()
    {
        using var host = new HeadlessHost();
        // A depends on B and B on A, while C depends on A. C leads into the loop without being
        // part of it, so only A and B may be reported.
        var slots = new[] { "A", "B", "C" }.Select(name => host.Root.AddChild(name).Add(new KesSlotView())).ToArray();
        (slots[0].SlotDependency, slots[1].SlotDependency, slots[2].SlotDependency) = (slots[1], slots[0], slots[0]);
        var report = new Report();

        SceneRules.Check(host.Root.Subtree(), report);

        Assert.Equal(
            [$"{slots[0]}: expected slot dependencies that end.", $"{slots[1]}: expected slot dependencies that end."],
            report.Mistakes.Where(line => line.Contains("slot dependencies")));
    }
}
