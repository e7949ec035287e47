/*
 * Checks that quests pay once, that finishing a group signs its sponsor and moves on to the next
 * group, and that failed claims can be made up for. Each test case has its own game, past the
 * first daily gift. Group and Marketing are looked up anew at each use, so a test that needs the
 * state from before the claims must store it first. Both single quests and the whole group are
 * claimed with the same server command, which is why some tests count calls or set up failures
 * only at a certain point.
 */
using Brantol.Core.Server.Calls;
using Brantol.Kes.Game.Marketing;
using Brantol.Kes.Game.UI.Menus.Quests;
using Brantol.Kes.Modules.Quests;
using Brantol.Kes.Modules.Save;
using Brantol.Quests;
using Brantol.Statistics.Primary;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class QuestTests : IDisposable
{
    private const string Claim = "Quests/Claim";
    private const string ClaimButton = "QuestMenu/ClaimButton";

    private readonly TestGame _game = RewardSteps.AtLeisure();

    private QuestGroupController Group => _game.Get<KesQuestSystem>().GetCurrentQuestGroup()!;

    private double Marketing => _game.Get<IMarketingIncomeService>().CalculateMarketingBaseIncome();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyAFinishedQuestPaysAndOnlyOnce()
    {
        var (quests, gems) = (_game.SubQuests, _game.Gems);
        // No quest is finished yet, so a click on the claim button leaves the gems as they were.
        Assert.Equal(gems, _game.Click("QuestButton").Click(ClaimButton).CloseMenus().Gems);

        // The quest's own goal says what to build and how far, so the test holds when the table's
        // numbers change.
        _game.Build(quests[0].goal_parameter[0], quests[0].goal_value[0]);
        _game.Click("QuestButton").DoubleClick(ClaimButton).Advance(3);

        gems += quests[0].reward_amount[0];
        Assert.Equal((gems, $"{gems}"), (_game.Gems, _game.Read("GemsTab")));
        // One claimed quest fills an equal share of the bar, for example 0.25 with four quests.
        Assert.Equal(1f / quests.Count, _game.Get<QuestMenu>().MainQuestProgress.Value, 3);
        _game.Restart().CloseMenus().Click("QuestButton").WaitForMenu<QuestMenu>();
        Assert.Equal((quests.Count - 1, gems), (_game.FindAll(ClaimButton).Count, _game.Gems));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastClaimSignsTheSponsorEvenIfThePlayerLeaves(bool leaves)
    {
        var (group, marketing) = (Group, Marketing);
        _game.ClaimAllQuests();
        // Counted after the single quests are claimed, so that the one further call is the claim
        // for the group, which follows without a click.
        var claims = _game.Calls(Claim);

        // Going back here leaves the screen before the group's claim is through, and the sponsor
        // must be signed all the same.
        if (leaves) _game.Back();
        _game.Advance(5);

        Assert.Equal(claims + 1, _game.Calls(Claim));
        Assert.True(Marketing > marketing);
        marketing = Marketing;
        _game.Restart();
        Assert.NotEqual(group.QuestGroupId, Group.QuestGroupId);
        Assert.Equal(marketing, Marketing);
    }

    [Fact]
    public void AFailedClaimLosesNothingAndAFailedApprovalClosesTheScreen()
    {
        var (group, gems) = (Group, _game.Gems);
        _game.FinishQuests();
        _game.Server.Drop(Claim);
        _game.Click("QuestButton").Click(ClaimButton).DismissError();
        Assert.Equal(gems, _game.Gems);

        _game.Server.Mend();
        _game.CloseMenus().ClaimAllQuests();
        // Set only after the single quests have been claimed, so that the refusal meets the
        // group's claim.
        _game.Server.Refuse(Claim, 1);
        Assert.Null(_game.DismissError().OpenMenu);

        _game.Server.Mend();
        // Opening the screen again is enough to repeat the group's claim, and the run ends once
        // the next group is current.
        _game.Click("QuestButton").RunUntil(() => Group != group);
    }

    [Fact]
    public void EquipmentThatTheCityStartsWithCountsItsLevelAlsoInAnOlderSave()
    {
        const string Desk = "C01_NEWSSHOW_HOST_1";
        const string Quest = "C01_Q01A";
        Assert.Equal(1, _game.Zone(Desk).Model.Level);
        _game.Click("QuestButton").WaitForMenu<QuestMenu>();
        // The desk stands at level 1 from the start, which counts as one of the three levels the
        // quest asks for.
        Assert.Equal("1/3", Group.Quests[Quest].GetDynamicModel().visual_progress[0]);
        Assert.Contains("1/3", _game.ReadAll("QuestMenu"));

        // A save written before starting levels were counted holds none for the desk.
        _game.CloseMenus().Get<IStatisticsSystem>().SetInt(Desk, 0);
        // The cleared count must be in the save, because the restart loads from there and has to
        // restore the 1.
        _game.Get<ISaveService>().Save();
        _game.Restart().CloseMenus();

        Assert.Equal(1, _game.Get<IStatisticsSystem>().GetInt(Desk));
        // Works the progress out again from the statistics, so that it does not merely show what
        // was saved.
        Group.Quests[Quest].RefreshProgressAll();
        Assert.Equal("1/3", Group.Quests[Quest].GetDynamicModel().visual_progress[0]);
    }

    [Fact]
    public void TheServerRefusesASecondClaim()
    {
        // Both ids are read before the claims, since claiming everything makes another group
        // current.
        var (quest, group) = (_game.SubQuests[0].id, Group.QuestGroupId!);
        _game.ClaimAllQuests();
        var gems = _game.Gems;

        // The call is built by hand because the screen offers no button for a quest that is
        // already claimed.
        var again = _game.Get<CallFactory>().Create<CallQuestsClaim>();
        (again.QuestGroup, again.QuestId, again.Variant) = (group, quest, 0);
        var isRefused = false;
        again.Call(actionOnFail: _ => isRefused = true);

        Assert.Equal(gems, _game.RunUntil(() => isRefused).Restart().Gems);
    }
}
