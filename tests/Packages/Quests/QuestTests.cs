/*
 * Checks quest progress, completion reports, claims and saving on top of the shared ProgressWorld.
 * Start writes a quest template and one group into the game models as JSON and initializes the
 * system. The tests then change the FANS statistic or the server's answers, refresh or claim, and
 * compare the results with what the world heard.
 */
using brantol.json;
using Brantol.Core;
using Brantol.Quests;
using Brantol.Tests.Core;

namespace Brantol.Tests.Packages;

public sealed class QuestTests : IDisposable
{
    private const string ClaimRoute = "Quests/Claim";

    private readonly ProgressWorld _world = new();

    private QuestSystem Quests => _world.Rig.Get<QuestSystem>();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// QUEST counts from the amount at the start, so 45 after 40 shows 5/10, while GLOBAL takes the
    /// statistic as it is. Progress stops at the goal even for 1e30, and a goal of zero is never
    /// completed by this.
    /// </summary>
    [Theory]
    [InlineData("QUEST", 10, 45, "5/10", false)]
    [InlineData("QUEST", 10, 60, "10/10", true)]
    [InlineData("GLOBAL", 50, 45, "45/50", false)]
    [InlineData("GLOBAL", 50, 1e30, "50/50", true)]
    [InlineData("GLOBAL", 0, 45, "0/0", false)]
    public void GoalCountsFromItsContextsStart(string context, int goal, double reached, string text, bool isCompleted)
    {
        // Has to be set before Start, since initializing the quest fixes its start amount.
        _world.Statistics.SetDouble("FANS", 40);
        var quest = Start(context, goal).Quests["q1"];

        _world.Statistics.SetDouble("FANS", reached);
        Quests.RefreshAllGroups();

        Assert.Equal((text, isCompleted), (quest.GetDynamicModel().visual_progress[0], quest.IsCompleted));
    }

    [Fact]
    public void CompletionIsReportedOnEachRiseAndASavedStartAmountIsKept()
    {
        Start("QUEST");
        // With a goal of 10, the value 10 completes the quest, 12 adds no report, 3 takes it back
        // and 11 completes it again.
        foreach (var fans in new[] { 10, 12, 3, 11 })
        {
            _world.Statistics.SetFloat("FANS", fans);
            Quests.RefreshById("g1");
        }

        Assert.Equal(["goal 0", "quest", "goal 0", "quest"], _world.Heard);
        Quests.Save();
        // FANS is 11 by now. Only the saved start amount of 0 gives 11 of 10; starting afresh at
        // 11 would leave no progress.
        Assert.True(Start("QUEST").Quests["q1"].IsCompleted);
    }

    [Fact]
    public void ClaimTakesTheQuestOutOnlyWhenTheServerAgrees()
    {
        var group = Start();
        _world.Rig.Server.Once(ClaimRoute, ScriptedServer.Refusal(5))
            .Once(ClaimRoute, """{"result":1,"dynamicData":{"questGroups":{"g1":{"id":"g1","quests":[]}}}}""");
        List<bool> claimed = [];

        // The unknown ID fails without a request, the first q1 meets the refusal and the second is
        // accepted. That makes three answers but two requests.
        foreach (var id in new[] { "unknown", "q1", "q1" })
        {
            Assert.Equal(1, group.TotalQuests);
            var answers = claimed.Count;
            group.Claim(id, quest => claimed.Add(quest is not null));
            // The answer may come in a later step, so the loop waits for it before the next claim.
            _world.Rig.Host.RunUntil(() => claimed.Count > answers);
        }

        Assert.Equal([false, false, true], claimed);
        Assert.Equal(0, group.TotalQuests);
        Assert.Equal(
            ["g1", "g1"], _world.Rig.Server.RequestsTo(ClaimRoute).Select(request => (string?)request.Data["quest_group"]));
    }

    [Fact]
    public void ServerQuestReportsCompletionOnceWhenASyncBringsIt()
    {
        var group = Start(atServer: true);
        // Stands for the server marking the quest done. One report must result from the refresh
        // and both syncs, with no goal line as in statistic quests.
        _world.Rig.Get<IGameDynamicModel>().GetQuest("q1")!.is_completed = true;

        group.Refresh();
        group.SyncWithServer();
        group.SyncWithServer();

        Assert.Equal(["quest"], _world.Heard);
    }

    [Fact]
    public void UnknownCheckerAndADisposedSystemOnlyLog()
    {
        _world.Rig.Host.ExpectError("GoalChecker CHECK_WEATHER can't be initialized");
        _world.Rig.Host.ExpectError("trying to save a disposed QuestSystem");
        Assert.False(Start(checker: "CHECK_WEATHER").Quests["q1"].IsCompleted);

        // After Dispose, Save logs the expected error and stores nothing, and group lookups give
        // null.
        Quests.Dispose();
        Quests.Save();

        Assert.Null(Quests.GetQuestGroup("g1"));
        Assert.Empty(_world.SavedQuests);
    }

    /// <summary>
    /// Fills the static template first, then the quest and group that refer to it by ID, and only
    /// then initializes. A second call within a test starts again from the world's saved quests.
    /// </summary>
    private QuestGroupController Start(
        string context = "GLOBAL", int goal = 10, bool atServer = false, string checker = "CHECK_STATISTIC")
    {
        var json = _world.Rig.Get<IJsonSystem>();
        json.PopulateObject($$"""
            { "quests": { "FANS": {
                "id": "FANS", "resolved_at_server": {{(atServer ? "true" : "false")}}, "goal_check": ["{{checker}}"],
                "goal_context": ["{{context}}"], "goal_parameter": ["FANS"], "goal_value": [{{goal}}] } } }
            """, _world.Rig.Get<IGameStaticModel>());
        json.PopulateObject("""
            { "quests": { "q1": { "id": "q1", "template_id": "FANS" } },
              "questGroups": { "g1": { "id": "g1", "template_id": "MAIN", "quests": ["q1"] } } }
            """, _world.Rig.Get<IGameDynamicModel>());
        Quests.Initialize();
        return Quests.GetQuestGroup("g1")!;
    }
}
