/*
 * Tests how quests are measured, completed, grouped and claimed on the client, against a scripted
 * server. Tests feed server data through Receive or a scripted reply, which fills the warehouses,
 * and then query QuestsSystem or watch the events it causes. Definitions come from the constructor
 * and the player's quests mostly from TwoQuests. Claims are answered later, so those tests run the
 * host until the effect they wait for appears.
 */
using brantol.coreserver.controllers;
using Brantol.Analytics;
using Brantol.Core;
using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Core.Game.Base.Model.Quests.Events;
using Brantol.Core.Game.Base.Systems;
using Brantol.Core.Game.Base.Warehouses;
using Brantol.Core.Server.Calls;
using Brantol.Frameworks.Quests.Warehouses;
using Brantol.Tests.Core;

namespace Brantol.Tests.BaseGame;

public sealed class QuestTests : TemplateRig
{
    /// <summary>
    /// Quest a arrives completed and b does not; both belong to group g.
    /// </summary>
    private const string TwoQuests = """
        {quests: {a: {id: 'a', template_id: 'A', is_completed: true}, b: {id: 'b', template_id: 'B'}},
         questGroups: {g: {id: 'g', template_id: 'G', quests: ['a', 'b']}}}
        """;

    /// <summary>
    /// xUnit builds the class anew for each case, so every case starts from these definitions.
    /// Quest A pays 10 GOLD and 5 "none", and the group's end date is the largest int, which keeps
    /// it open.
    /// </summary>
    public QuestTests() => Define("""
        {quests: {A: {id: 'A', reward_resource: ['GOLD', 'none'], reward_amount: [10, 5]}, B: {id: 'B',
         resolved_at_server: true}},
         questGroups: {G: {id: 'G', end_date: 2147483647}},
         arenas: {LOW: {}, GONE: {}, HIGH: {}}}
        """);

    private QuestsSystem Quests => Get<QuestsSystem>();

    [Theory]
    [InlineData("CHECK_RESOURCE_AMOUNT", "GOLD", 150)]
    [InlineData("CHECK_ARENA_LEVEL", "", 2)]
    [InlineData("CHECK_BUILDING_LEVEL", "FARM", 4)]
    [InlineData("CHECK_BUILDING_LEVEL", "MILL", 0)]
    [InlineData("CHECK_RESOURCE_COLLECTION_AMOUNT", "GOLD", 70)]
    [InlineData("CHECK_PROGRESS_AMOUNT", "GOLD", 0)]
    [InlineData("CHECK_CHARACTER_LEVEL", "HERO", 0)]
    [InlineData("CHECK_ITEM_QUANTITY", "IRON", 2)]
    [InlineData("CHECK_STATISTIC", "WINS", 8)]
    public void GoalIsMetAtItsMeasure(string check, string parameter, int measure)
    {
        Receive("{statistics: {WINS: {id: 'WINS', int_value: 8}}}");
        Get<UserController>().AddResourceAmount("GOLD", 150);
        // A rating of 100 lies on the border where LOW ends and HIGH begins, and the expected
        // arena level is 2. GONE is defined but never registered.
        Get<UserModel>().elo.Value = 100;
        Get<ArenasWarehouse>().Register("LOW", new(new() { max_elo = 100 }));
        Get<ArenasWarehouse>().Register("HIGH", new(new() { min_elo = 100, max_elo = 200 }));
        Get<ProgressWarehouse>().Register("GOLD_COLLECTED", new(new() { currentLevel = 70 }));
        // Two farms and two stacks of iron tell the ways of counting apart. The farm measure is 4,
        // one more than the higher level of 3, while iron measures 2, the number of entries and
        // not the 20 pieces in them.
        foreach (var level in new[] { 3, 0 })
        {
            Get<IWarehouse<Building>>().Register(
                $"{level}", new(new() { id = "FARM" }, new() { templateId = "FARM", level = level }));
            Get<ItemWarehouse>().Register($"{level}", new(new() { id = "IRON", type = "ITEM" }, new() { quantity = 10 }));
        }

        Assert.Equal(measure, Quests.GetCurrentProgress(check, Quest.EContext.GLOBAL, parameter, 1));
        // A local goal counts from its start amount, here 1: 150 GOLD measures 149. Nothing stops
        // it at zero, so a measure of 0 gives -1.
        Assert.Equal(measure - 1, Quests.GetCurrentProgress(check, Quest.EContext.LOCAL, parameter, 1));
        // IsMet builds a local goal that also starts at 1, yet its target is compared with the
        // whole measure: at 150 GOLD a target of 150 is met and 151 is not.
        Assert.Equal((true, false), (IsMet(check, parameter, measure), IsMet(check, parameter, measure + 1)));
    }

    [Fact]
    public void OnlyAKnownCompletedQuestOrAKnownCheckCanBeMet()
    {
        Receive(TwoQuests);

        // The target is 0, so an unfinished or unknown quest must fail for what it is, not for
        // falling short of a number.
        Assert.Equal([true, false, false], new[] { "a", "b", "gone" }.Select(id => IsMet("CHECK_QUEST_COMPLETED", id, 0)));
        Assert.False(IsMet("none", "", 0));
    }

    [Fact]
    public void GroupKeepsItsQuestsOverRebuildsAndARefusedClaimIsNotUndone()
    {
        Receive(TwoQuests);
        var first = Get<QuestsWarehouse>().Find("a");
        // Receiving the same data again rebuilds the group, which must still hold the same quest
        // object and not a copy.
        Receive(TwoQuests);
        var group = Get<QuestsGroupsWarehouse>().Single();
        Assert.Equal(["a", "b"], group.Quests.Keys);
        Assert.Same(first, group.Quests["a"]);
        Assert.False(Quests.CheckQuestsCompletion());

        var hasFailed = false;
        Server.On("Quests/Claim", ScriptedServer.Refusal(1101));
        Quests.Claim(group, group.Quests["a"], null, _ => hasFailed = true);
        Rig.Host.RunUntil(() => hasFailed);

        Assert.Equal("""{"session":"","quest_group":"g","quest_id":"a"}""", Server.Requests[^1].OwnParameters);
        // The claim takes effect without waiting for consent: the 10 GOLD stay and quest a has
        // left the group although the server refused. Only the analytics event is withheld.
        Assert.Equal(10, Get<UserController>().GetResourceAmount("GOLD"));
        Assert.Equal(["b"], group.Quests.Keys);
        Assert.Empty(Rig.Analytics.Of<ResourceEvent>());
    }

    [Fact]
    public void QuestMayBeClaimedByWhoeverHearsOfItsCompletion()
    {
        // Quest a must be missing at first, so that its completion is news when TwoQuests arrives.
        // The listener then claims it from within the announcement.
        Receive("{quests: {b: {id: 'b', template_id: 'B'}}, questGroups: {g: {id: 'g', template_id: 'G', quests: ['b']}}}");
        Server.On("Quests/Claim", ScriptedServer.Ok);
        Rig.Listen<EventQuestCompleted>(completed => Quests.Claim(
            Get<QuestsGroupsWarehouse>().Single(), Quests.ConsolidateQuestInWarehouses(completed.IdQuestCompleted)!, null, null));

        Receive(TwoQuests);
        Rig.Host.RunUntil(() => Rig.Analytics.Of<ResourceEvent>().Any());

        var claimed = Assert.Single(Rig.Analytics.Of<DesignEvent>(), each => each.Name == "A");
        Assert.Equal(["Quests", "Claimed"], claimed.Categories);
        Assert.Equal((0, null), (claimed.Parameters?.Count, claimed.Value));
        // Each reward gets its own event, even the one in "none".
        Assert.Equal(
            [new(ResourceEvent.EType.Addition, "Quest", "A", 10, "GOLD"), new(ResourceEvent.EType.Addition, "Quest", "A", 5, "none")],
            Rig.Analytics.Of<ResourceEvent>());
        Assert.Equal(["b"], Get<QuestsWarehouse>().Select(quest => quest.Id));
    }

    [Fact]
    public void AnySuccessfulCallAnnouncesCompletedQuestsOnceAndRebuilds()
    {
        List<string> completed = [];
        Rig.Listen<EventQuestCompleted>(quest => completed.Add(quest.IdQuestCompleted));
        Server.On("InBox/Refresh", $"{{result: 1, dynamicData: {TwoQuests}}}");
        Assert.True(Rig.Send(Rig.Create<CallInBoxRefresh>()));
        // The second reply repeats the completed quest, which must not be announced again, while
        // the group is still rebuilt with both quests.
        Assert.True(Rig.Send(Rig.Create<CallInBoxRefresh>()));

        Assert.Equal(["a"], completed);
        Assert.Equal(["a", "b"], Get<QuestsGroupsWarehouse>().Single().Quests.Keys);
    }

    [Fact]
    public void GroupIsAvailableWithinItsDatesAndAQuestFromItsStartUntilItIsClaimed()
    {
        // Both ends of the group's dates count as inside: 1000 and 2000 are available, 999 and
        // 2001 are not. The quest opens at 1500 and closes with its group.
        var group = new QuestGroup(new() { start_date = 1000, end_date = 2000 }, new() { quests = [] });
        var quest = new Quest(new(), new() { start_time = 1500 });
        (int Now, bool Group, bool Quest)[] cases = [(999, false, false), (1000, true, false), (1499, true, false),
            (1500, true, true), (2000, true, true), (2001, false, false)];

        Assert.All(cases, each =>
        {
            Get<ServerTimeController>().ServerReferenceTime = each.Now;
            Assert.Equal((each.Group, each.Quest), (Quests.IsGroupAvailable(group), Quests.IsQuestAvailable(group, quest)));
        });
        quest.IsClaimed = true;
        Assert.False(Quests.IsQuestAvailable(group, quest));
    }

    /// <summary>
    /// Only all capitals, all lower case or a leading capital are tried here as valid. "2" must
    /// give NONE, although Enum.TryParse would accept a number.
    /// </summary>
    [Theory]
    [InlineData("LOCAL", Quest.EContext.LOCAL)]
    [InlineData("local", Quest.EContext.LOCAL)]
    [InlineData("Local", Quest.EContext.LOCAL)]
    [InlineData("Global", Quest.EContext.GLOBAL)]
    [InlineData("2", Quest.EContext.NONE)]
    [InlineData("nearby", Quest.EContext.NONE)]
    [InlineData("", Quest.EContext.NONE)]
    [InlineData(null, Quest.EContext.NONE)]
    public void GoalContextIsAMemberNameInAnyOfThreeCases(string? text, Quest.EContext context) =>
        Assert.Equal(context, new Quest(new() { goal_context = [text!] }, new()).GetContext(0));

    /// <summary>
    /// Checks a quest with a single goal that is built on the spot and never registered in a
    /// warehouse.
    /// </summary>
    private bool IsMet(string check, string parameter, int target) => Quests.CheckQuestCompletion(new Quest(
        new() { goal_check = [check], goal_context = ["local"], goal_parameter = [parameter], goal_value = [target] },
        new() { goal_start_amount = [1] }));
}
