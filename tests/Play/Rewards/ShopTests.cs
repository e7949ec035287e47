/*
 * Covers the shop's purchases, the VIP visitors who pay for a watched video, and the rules for
 * when a product is on sale. Each test case runs in its own game, past the first daily gift.
 * Purchases go through the buy button, then the store's own confirm or cancel button, and then the
 * server, and the failure tests break this chain at different links. A restart after a purchase
 * shows whether its effect was saved.
 */
using brantol;
using Brantol.Kes.Content.Figures;
using Brantol.Kes.Game.Marketing;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.Purchases;
using Brantol.Kes.Game.UI.Menus.ShopMenu;
using Brantol.Kes.Game.UI.Popups.Vip;
using Brantol.Kes.Modules.Managers;
using Brantol.Kes.Modules.Shop;
using Brantol.Kes.Modules.Vip;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class ShopTests : IDisposable
{
    private const string Purchase = "Buy/InApp";

    private readonly TestGame _game = RewardSteps.AtLeisure();

    private double Marketing => _game.Get<IMarketingIncomeService>().CalculateMarketingIncomeWithBonus();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AManagerIsBoughtOnceAndRaisesProfitsForGood()
    {
        var marketing = Marketing;
        // Both the buy and the confirm button are clicked twice, yet only one purchase may reach
        // the server.
        _game.Click("ShopButton").DoubleClick("profits_100/BuyButton").DoubleClick("StoreScreen/ConfirmButton").Advance(2);

        // The manager adds 100 percent, so the marketing income doubles exactly. Hiring him twice
        // would show here as well.
        Assert.Equal((1, 2 * marketing), (_game.Calls(Purchase), Marketing));
        // The starter pack holds this manager and one other. With only one of them still missing
        // it is no longer offered.
        Assert.False(_game.IsShown("starter_pack"));
        _game.Restart().CloseMenus().Click("ShopButton").WaitForMenu<ShopMenu>();
        Assert.Equal(2 * marketing, Marketing);
        Assert.True(_game.IsShown("profits_100/Sold"));
        Assert.False(_game.IsShown("profits_100/BuyButton"));
    }

    [Fact]
    public void ABundleGivesItsGemsAndEveryManager()
    {
        var pack = _game.Get<KesGameStaticModel>().inApps["ultimate_pack"];
        var gems = _game.Gems + pack.amount1;

        _game.Click("ShopButton").Buy(pack.id);

        // The label groups its digits, so 1500 gems are compared in that form and not as plain
        // digits.
        Assert.Equal((gems, $"{gems:N0}"), (_game.Gems, _game.Get<ShopMenu>().GemsLabel.Text));
        Assert.All(pack.managers, manager => Assert.True(_game.Get<ManagersService>().HasManager(manager)));
        Assert.False(_game.IsShown("PacksTabButton"));
    }

    [Fact]
    public void ACancelledOrFailedPurchaseEndsInTheErrorAndGivesNothing()
    {
        var gems = _game.Gems;
        // The purchase fails three times in different places: the player cancels in the store, the
        // server call is dropped, and the controller is given a product directly. Each ends in the
        // error popup, which must be closed before the next attempt.
        _game.Click("ShopButton").Click("gems_1/BuyButton").Click("StoreScreen/CancelButton").DismissError();
        _game.Server.Drop(Purchase);
        _game.Click("gems_1/BuyButton").Click("StoreScreen/ConfirmButton").DismissError();
        _game.Get<ShopMenuController>().OnPurchaseInApp(new InAppData("", "Shop"));

        Assert.IsType<ShopMenu>(_game.DismissError().OpenMenu);
        Assert.Equal(gems, _game.Gems);
    }

    [Fact]
    public void AManagerThatWasPaidForWhileTheServerWasAwayIsHiredAtTheNextStart()
    {
        // The store confirms the payment, but the server answers with a connection error, so the
        // manager is still owed when the error closes.
        _game.Server.Refuse("Buy/InApp", ErrorCodes.ConnectionError);
        _game.Click("ShopButton").Click("ShopMenu/profits_100/BuyButton").Click("StoreScreen/ConfirmButton").DismissError();
        _game.Server.Mend();

        // The first restart delivers what was paid for, and the second shows that the manager
        // stays hired.
        Assert.True(_game.Restart().Advance(1).Get<ManagersService>().HasManager("PROFITS_100"));
        Assert.True(_game.Restart().Get<ManagersService>().HasManager("PROFITS_100"));
    }

    [Fact]
    public void TheHeadersPlusOpensTheShopAtTheGems()
    {
        _game.Click("GemsAddButton").WaitForMenu<ShopMenu>().Advance(0.5f);

        var shop = _game.Get<ShopMenu>();
        // The shop must have scrolled: the centre of the gems section has to lie inside the
        // visible part of the list.
        Assert.True(shop.ScrollRect.Rect.ScreenRect.Contains(shop.GemsContainer.ScreenRect.Center));
    }

    [Fact]
    public void AVipPaysWhatWasOfferedOrIsSentAway()
    {
        // The first visitor comes by himself, hence the generous limit. Later ones are called by
        // CallVip.
        _game.WaitFor("VipButton", 600).Tap("VipButton").WaitForMenu<VipPopup>();
        var vip = _game.Get<IVipService>().CurrentVip!;
        var money = _game.Money;
        _game.DoubleClick("VipPopup/WatchVideoButton").RunUntil(() => vip.Model.isClaimed).Advance(3);

        // The range leaves room for money that moves while the video runs. For an offer of 1000 it
        // accepts 900 to 1500, so a double payment of 2000 would fail.
        Assert.InRange(_game.Money - money, 0.9 * vip.Model.moneyReward, 1.5 * vip.Model.moneyReward);
        Assert.False(_game.IsShown("VipButton"));

        var next = CallVip();
        _game.Tap("VipPopup/CloseButton").Advance(1);
        // Closing the popup turns the visitor away without paying, and his figure leaves the scene
        // too.
        Assert.True(next.Model is { isDimissed: true, isClaimed: false });
        Assert.Null(Scenes.Find<VipVisitor>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoAdsGoesOnSaleAfterTenVideosAndEndsThem(bool fromTheVip)
    {
        Assert.False(_game.Click("ShopButton").WaitForMenu<ShopMenu>().IsShown("ShopMenu/no_ads"));
        _game.CloseMenus();
        // Each round needs a visitor of its own, and waits until his reward is claimed before the
        // next is called.
        for (var video = 0; video < 10; video++)
        {
            var vip = CallVip();
            _game.Click("VipPopup/WatchVideoButton").RunUntil(() => vip.Model.isClaimed).Advance(2);
        }

        // The tenth opens the shop by itself.
        Assert.Empty(_game.WaitForMenu<ShopMenu>().OverflowingLabels());
        _game.CloseMenus();
        // The product can be bought from the visitor's popup or from the shop, and both ways must
        // end the videos.
        if (fromTheVip) CallVip();
        else _game.Click("NoAdsButton");
        _game.Click(fromTheVip ? "VipPopup/BuyNoAdsButton" : "no_ads/BuyButton").Click("StoreScreen/ConfirmButton").Advance(2);
        _game.Restart().CloseMenus();

        var last = CallVip();
        // Half a second is enough now, since the reward no longer waits for a video.
        _game.Tap("VipPopup/WatchVideoButton").Advance(0.5f);
        Assert.True(last.Model.isClaimed);
        Assert.False(_game.IsShown("NoAdsButton"));
    }

    [Fact]
    public void APackOfSeveralManagersStaysOnSaleUntilOnlyOneOfThemIsMissing()
    {
        var shop = _game.Get<IShopItemAvailabilityService>();
        string[] skus = ["kes_starter_pack", "kes_corporate_pack", "kes_offline_2", "kes_event_profits_100"];
        // Gives two letters for each product, first whether it can be bought and then whether it
        // is visible, so TF means on sale but hidden.
        string Offer() => string.Join(' ', skus.Select(sku => $"{Mark(shop.IsAvailable(sku))}{Mark(shop.ShouldBeVisible(sku))}"));
        static char Mark(bool isSo) => isSo ? 'T' : 'F';

        var offers = new List<string> { Offer() };
        // Hiring the first manager takes the starter pack and that manager's own product off sale,
        // and the corporate pack follows with the second. All three stay visible.
        foreach (var manager in (string[])["OFFLINE_2", "PROFITS_100"])
        {
            _game.Get<ManagersService>().HireManager(manager);
            offers.Add(Offer());
        }

        // Available and visible for each product; an event's manager is on show only during the event.
        Assert.Equal(["TT TT TT TF", "FT TT FT TF", "FT FT FT TF"], offers);
        // A product that the shop does not know is neither on sale nor visible, and asking about
        // it throws nothing.
        Assert.False(shop.IsAvailable("kes_unknown") || shop.ShouldBeVisible("kes_unknown"));
    }

    private VipController CallVip()
    {
        var vips = _game.Get<IVipService>();
        // A visitor who is still waiting is used again, and a new one is created only if there is
        // none or his visit is over.
        var vip = vips.CurrentVip is { IsOver: false } waiting ? waiting : vips.CreateVip()!;
        // The visitor must be available before the wait for his button, which opens the popup.
        vip.BecomeAvailable();
        _game.Advance(0.5f).Click("VipButton").WaitForMenu<VipPopup>().Advance(1);
        return vip;
    }
}
