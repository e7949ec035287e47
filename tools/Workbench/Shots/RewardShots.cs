/*
 * Walks one game through its reward screens and saves a picture of each. Shoot chains the clicks
 * that lead to a screen and hands the resulting game to the local Take, which lets it run briefly
 * and then draws it. All the pictures share that game, so what was claimed, bought or opened
 * earlier is still in effect later. SpareFragments supplies a pack result made by hand for the one
 * screen that is shown without opening a pack.
 */
using Brantol.Desktop;
using Brantol.Kes.Game.UI.Menus.Dialog;
using Brantol.Kes.Game.UI.Menus.GachaPrizes;
using Brantol.Kes.Game.UI.Menus.Quests;
using Brantol.Kes.Game.UI.Menus.Settings;
using Brantol.Kes.Game.UI.Menus.Stars;
using Brantol.Kes.Game.UI.Popups.Vip;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.Vip;

namespace Brantol.Workbench;

/// <summary>
/// The gifts, quests, shop, stars, VIP, settings and the presenter, in the order in which a player could meet them.
/// </summary>
internal static class RewardShots
{
    public static void Shoot(DirectoryInfo folder, WindowSize size)
    {
        using var run = new WindowedRun(size);
        var game = run.Game.Launch().WaitUntilPlayable();
        Take("daily-gifts", game.WaitFor("DailyPrizesPopup/ClaimButton"));
        game.ClaimDailyGift().Build("C01_NEWSSHOW_HOST_1", 3).Build("C01_NEWSSHOW_CAMERA_1_1", 2);
        Take("quests", game.Click("QuestButton").WaitForMenu<QuestMenu>());
        // The wait is 0 because the argument has already advanced 0.7 seconds past the click, and
        // more would move the picture further from the claim.
        Take("quests-claim", game.Click("QuestMenu/ClaimButton").Advance(0.7f), wait: 0);
        Take("quests-signed", game.CloseMenus().ClaimAllQuests(), wait: 1.3f);

        Take("shop", game.CloseMenus().Click("ShopButton").Buy("offline_2"));
        Take("shop-bundles", game.Click("PacksTabButton"));
        Take("shop-gems", game.Buy("gems_4").Click("GemsTabButton"), wait: 2);
        Take("pack-info", game.Click("PACK_RED_CARPET/BuyButton").WaitForMenu<StarsPackInfoPopup>());
        Take("pack-entrance", game.Click("OpenPackButton").WaitForMenu<GachaPrizesMenu>(), wait: 0.6f);
        Take("pack-card", game.Click("ContinueButton"), wait: 2);
        // Hands the prize menu a ready result, so the picture doesn't depend on what a pack
        // happens to draw.
        game.CloseMenus().Get<GachaPrizesMenuController>().ShowMenu(SpareFragments(game));
        Take("pack-spare", game.WaitForMenu<GachaPrizesMenu>().Click("ContinueButton"));

        Take("stars", game.CloseMenus().Click("StarsButton").WaitForMenu<StarsCollectionMenu>());
        // Both rounds start from the open collection, so the first ends by going back to it for
        // the second.
        foreach (var (name, isOwned) in new[] { ("star-info", true), ("star-locked", false) })
        {
            // A card counts as owned when its locked background is inactive. Last throws if no
            // card is of the wanted kind.
            game.Tap(game.FindAll("StarCard")
                .Last(card => card.Require<StarCardWidget>().LockedBackground.ActiveSelf != isOwned));
            Take(name, game.WaitForMenu<StarInfoMenu>());
            game.Back().WaitForMenu<StarsCollectionMenu>();
        }

        game.CloseMenus().Get<IVipService>().CreateVip()!.BecomeAvailable();
        Take("vip-visitor", game);
        Take("vip", game.Click("VipButton").WaitForMenu<VipPopup>());
        Take("settings", game.CloseMenus().Click("SettingsButton").WaitForMenu<SettingsMenu>());

        game.CloseMenus().Get<DialogMenuController>()
            .ShowDialog(new("UI_STARS_HINT", Texts.DefaultTable, EDialogFace.Happy), null);
        Take("dialog", game.RunUntil(() => game.IsShown("DialogMenu/Next")));

        // The clicks in the argument run before this body does, so the wait counts from the last
        // of them.
        void Take(string name, TestGame played, float wait = 0.5f)
        {
            played.Advance(wait);
            run.Shoot(folder, name);
        }
    }

    private static CardPackOpeningResult SpareFragments(TestGame game)
    {
        // Takes the first card above level 0; the index throws if there is none. Both extras below
        // are keyed by that card's id, so they belong to the one card in the result.
        var card = game.Get<ICardsService>().Find(static card => card.level > 0)[0];
        var result = new CardPackOpeningResult("", [card]);
        result.AddExtraValue(card.id, 6);
        result.AddExtraGems(card.id, 12);
        return result;
    }
}
