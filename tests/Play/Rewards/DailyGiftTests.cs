/*
 * Follows the daily gift from the popup through the claim to the restart, including a later day's
 * card pack, missing table entries and a refused claim. Each test case starts in its own game with
 * the first gift on offer and unclaimed. Payment is checked from two sides, by the player's gems
 * and by the number of claim commands that reached the server.
 */
using Brantol.Analytics;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.UI.Menus.GachaPrizes;
using Brantol.Kes.Game.UI.Menus.Settings;
using Brantol.Kes.Game.UI.Menus.WelcomeBack;
using Brantol.Kes.Game.UI.Popups.DailyPrizes;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.DailyPrizes;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class DailyGiftTests : IDisposable
{
    private const string Claim = "Quests/Claim";
    private const string ClaimButton = "DailyPrizesPopup/ClaimButton";

    private readonly TestGame _game = RewardSteps.AtFirstGift();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AGiftMustBeClaimedPaysOnceAndStaysClaimed()
    {
        var gems = _game.Gems + _game.Get<KesGameStaticModel>().quests["DAILY_1"].reward_amount[0];
        Assert.False(_game.IsShown("DailyPrizesPopup/CloseButton"));
        // Until the gift is claimed there is no close button, and going back leaves the popup
        // open.
        Assert.IsType<DailyPrizesPopup>(_game.Back().Advance(1).OpenMenu);

        // The second click and the step back arrive while the claim is under way, and must neither
        // send another claim nor keep the popup open.
        _game.DoubleClick(ClaimButton).Back().Advance(4);
        Assert.Null(_game.OpenMenu);
        Assert.Equal((1, gems, $"{gems}"), (_game.Calls(Claim), _game.Gems, _game.Read("GemsTab")));

        _game.Restart().CloseMenus().Click("SettingsButton").Click("DailyGiftsButton").WaitForMenu<DailyPrizesPopup>();
        Assert.Single(_game.FindAll("DailyPrizesPopup/Claimed"));
        // Tapping the claim button again must change nothing, which the unchanged call count and
        // gems confirm.
        _game.Tap(ClaimButton).Tap("DailyPrizesPopup/CloseButton").WaitForMenu<SettingsMenu>();
        Assert.Equal((1, gems), (_game.Calls(Claim), _game.Gems));
    }

    [Fact]
    public void TheNextDaysPackIsOpenedBeforeThePopupCloses()
    {
        _game.ClaimDailyGift().Restart(TimeSpan.FromDays(1));
        _game.WaitForMenu<WelcomeBackMenu>().Back().Click(ClaimButton).WaitForMenu<GachaPrizesMenu>();
        Assert.True(_game.Get<DailyPrizesPopup>().IsVisible);

        // The condition itself goes back once each time it is checked, so the reveal is stepped
        // through until another menu, or none, is on top.
        _game.RunUntil(() => _game.Back().OpenMenu is not GachaPrizesMenu).Advance(1);

        Assert.Null(_game.OpenMenu);
        Assert.NotEmpty(_game.Get<ICardsService>().Find(card => card.level > 0));
    }

    [Theory]
    [InlineData("DAILY_3", 6)]
    [InlineData("DAILY_7", 6)]
    [InlineData(DailyPrizesSystem.DAILY_QUEST_GROUP, 0)]
    public void ADayOrGroupThatTheGameDoesNotKnowIsLeftOut(string unknownId, int cellsShown)
    {
        var data = _game.ClaimDailyGift().Get<KesGameStaticModel>();
        // Remove returns false for an id that is not a quest, and only then is it taken as a
        // group. Without one day six cells remain, and without the group none.
        if (!data.quests.Remove(unknownId)) data.questGroups.Remove(unknownId);

        _game.Click("SettingsButton").Click("DailyGiftsButton").WaitForMenu<DailyPrizesPopup>();

        // The last day's cell has its own name, so both kinds are counted.
        Assert.Equal(cellsShown, _game.FindAll("DailyPrizesPopup/Day").Count + _game.FindAll("DailyPrizesPopup/LastDay").Count);
        Assert.True(_game.Host.HasLogged("Unknown daily prize"));
    }

    [Fact]
    public void AFailedClaimLetsThePlayerGoAndKeepsTheGiftWaiting()
    {
        var gems = _game.Gems;
        _game.Host.ExpectError("ERROR claimed!");
        _game.Server.Refuse(Claim, 1);

        _game.Tap(ClaimButton).DismissError();
        Assert.Equal(gems, _game.Gems);
        Assert.Contains("\"DailyReward:D_0\"", File.ReadAllText(Path.Combine(_game.Host.DataFolder, AnalyticsJournal.Path)));

        // After a failed claim going back does close the popup, unlike before the first attempt.
        // The gift can then be reached through its button.
        Assert.Null(_game.Back().Advance(1).OpenMenu);

        _game.Server.Mend();
        _game.Click("DailyPrizesButton");
        Assert.True(_game.ClaimDailyGift().Gems > gems);
    }
}
