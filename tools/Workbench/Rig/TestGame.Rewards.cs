using Brantol.Core.Game.Base.Model.Quests;
using Brantol.Core.Game.UI;
using Brantol.Currency;
using Brantol.Engine.Headless;
using Brantol.Kes.Game.UI.Menus.GachaPrizes;
using Brantol.Kes.Game.UI.Menus.Quests;
using Brantol.Kes.Game.UI.Menus.ShopMenu;
using Brantol.Kes.Modules.DailyPrizes;
using Brantol.Kes.Modules.Quests;
using Brantol.Statistics.Primary;

namespace Brantol.Workbench;

// A player's steps through the shop and the prizes. Each ends with the screens at rest.
public sealed partial class TestGame
{
    public int Gems => Get<ICurrencyController>().GetPremiumAmount();

    /// <summary>The current sponsor's quests that are still to be claimed by hand.</summary>
    public List<QuestStaticModel> SubQuests =>
    [
        .. Get<KesQuestSystem>().GetCurrentQuestGroup()!.Quests.Values.Select(quest => quest.GetStaticModel())
            .Where(quest => quest.goal_parameter[0] != KesQuestSystem.MAIN_QUEST_ID),
    ];

    /// <summary>Waits until something can be tapped, and taps it.</summary>
    public TestGame Click(string path) => WaitFor(path).Tap(path);

    /// <summary>Waits until a kind of screen is on top and has finished opening.</summary>
    public TestGame WaitForMenu<TMenu>() where TMenu : Menu =>
        RunUntil(() => OpenMenu is TMenu { HasFocus: true }, description: $"{typeof(TMenu).Name} is open");

    /// <summary>Presses Escape until no screen is left.</summary>
    public TestGame CloseMenus()
    {
        const int patience = 100;
        for (var presses = 0; Advance(0.5f).OpenMenu is { } top; presses++)
        {
            if (presses == patience) throw new DriverException($"Escape does not close {top.Node.Name}.");
            Back();
        }

        return this;
    }

    /// <summary>Takes the gift that a day's first start offers, and opens it if it is a pack.</summary>
    public TestGame ClaimDailyGift()
    {
        Click("DailyPrizesPopup/ClaimButton").RunUntil(() => !Get<DailyPrizesSystem>().IsDailyPrizeAvailable);
        return CloseMenus().Advance(2);
    }

    /// <summary>Counts every goal of the current sponsor as reached.</summary>
    public TestGame FinishQuests()
    {
        foreach (var quest in SubQuests) Get<IStatisticsSystem>().AddInt(quest.goal_parameter[0], quest.goal_value[0]);
        return this;
    }

    /// <summary>Finishes and claims the current sponsor's quests, as far as the start of the approval.</summary>
    public TestGame ClaimAllQuests()
    {
        FinishQuests().Click("QuestButton").WaitForMenu<QuestMenu>();
        for (var left = SubQuests.Count; left > 0; left--) Tap("QuestMenu/ClaimButton").WaitForMenu<QuestMenu>();
        return this;
    }

    /// <summary>Buys a product in the open shop, and confirms it with the store.</summary>
    public TestGame Buy(string productId) =>
        Click($"ShopMenu/{productId}/BuyButton").Click("StoreScreen/ConfirmButton").WaitForMenu<ShopMenu>().Step();

    /// <summary>Pays for a pack in the open shop, as far as the first card's reveal.</summary>
    public TestGame OpenPack(string packId) =>
        Click($"ShopMenu/{packId}/BuyButton").Click("OpenPackButton").WaitForMenu<GachaPrizesMenu>();
}
