/*
 * Plays a running game through interruptions, such as a lost server reply, a restart in
 * mid-purchase, a held button or a journey, and checks what the player is left with. xUnit builds
 * a new instance for each test case, so each one gets its own game with the first daily gift
 * already claimed, and Dispose ends it. The tests on payments note the gems first, cause the
 * trouble and compare after a restart, so that they see what was kept and not just what was on
 * screen.
 */
using Brantol.Engine.Rendering;
using Brantol.Kes.Game.Purchases;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.RotatingEvent;
using Brantol.Kes.Game.UI.Menus.Settings;
using Brantol.Kes.Game.UI.Menus.ShopMenu;
using Brantol.Kes.Game.UI.Menus.WelcomeBack;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class MishapTests : IDisposable
{
    private readonly TestGame _game = RewardSteps.AtLeisure();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APackWhoseReplyIsLostStillBringsItsManagersAndItsGemsOnce()
    {
        var gems = _game.Gems;
        // The function is handed a finished reply, so the purchase has reached the server by the
        // time null takes the reply's place.
        _game.Server.Tamper = static (path, reply) => path.EndsWith("InApp", StringComparison.Ordinal) ? null : reply;
        _game.Order("starter_pack").DismissError().Server.Mend();

        _game.Restart().Advance(2);

        Assert.Equal(["OFFLINE_2", "PROFITS_100"], _game.Managers);
        // A second restart must not deliver again: two deliveries would show as 300 gems more
        // instead of 150.
        Assert.Equal(gems + 150, _game.Restart().Gems);
    }

    [Fact]
    public void GemsAreChargedOnceForGoodsAndNotAtAllWithoutThem()
    {
        var (gems, goods, losses) = (_game.Gems, 0, 1);
        // The path is tested first, so that only gem payments use up losses. With 1 the first
        // reply is lost and the next gets through.
        _game.Server.Tamper = (path, reply) =>
            path.EndsWith("UsePremium", StringComparison.Ordinal) && losses-- > 0 ? null : reply;
        void Spend() => _game.Get<PurchasesController>().SpendGems(new PurchaseData("TEST", 10), () => goods++);

        Spend();
        Assert.Equal((gems - 10, 1), (_game.Advance(3).Gems, goods));

        // The counter has run below zero by now and must be set again. Three lost replies end the
        // purchase: no goods arrive, and after the restart the gems stand where the first purchase
        // left them.
        losses = 3;
        Spend();
        Assert.Equal((gems - 10, 1), (_game.Advance(3).Restart().Advance(1).Gems, goods));
    }

    [Fact]
    public void WhatIsBoughtOnTheWelcomeScreenSurvivesQuittingThere()
    {
        _game.BuildEverything().StaffEverything().Restart(TimeSpan.FromHours(1)).WaitForMenu<WelcomeBackMenu>();
        var gems = _game.GiveGems().Order("starter_pack").WaitForMenu<WelcomeBackMenu>().Gems;
        // The multiplier costs gems, as the next check shows. Quitting before the screen is done
        // brings them back, while the pack's two managers stay.
        _game.Get<WelcomeBackMenuController>().OnMultiplyX3ButtonClicked();
        Assert.True(_game.Advance(3).Gems < gems);

        _game.Restart().WaitForMenu<WelcomeBackMenu>();

        Assert.Equal((gems, 2), (_game.Gems, _game.Managers.Count));
    }

    [Fact]
    public void AButtonHeldWhileItsScreenClosesDoesNotClick()
    {
        _game.Click("SettingsButton").WaitForMenu<SettingsMenu>();
        var button = _game.Find("DailyGiftsButton");
        var clicks = 0;
        button.Get<KesButtonBase>()!.onClick += () => clicks++;

        // The aim is taken while the button is still on screen, and the finger lifts only after
        // the menu has had time to close.
        _game.PressAt(_game.Aim(button)).Back().Advance(1).Release();

        Assert.Equal(0, clicks);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    public void AScreenThatIsOpenWhenAJourneyBeginsIsGoneOnArrival(int framesOpen)
    {
        // The journey starts one frame or sixty frames after the click, so the shop is caught both
        // early and late in its opening.
        _game.Click("ShopButton").Step(framesOpen).TravelTo(1).Advance(2);

        Assert.False(_game.IsShown("ShopMenu"));
        Assert.NotNull(SceneCamera.Main);
        _game.Click("SettingsButton").WaitForMenu<SettingsMenu>().Back().Click("ShopButton").WaitForMenu<ShopMenu>();
    }

    [Fact]
    public void TheEventButtonTakesATapAsSoonAsTheBannerOfItsRoomHasGone()
    {
        _game.OpenEvents();
        var banner = _game.Get<KesUISystem>().KesMainMenu.ZoneBuiltAlertWidget.Node;
        Assert.Null(_game.Click("EventButtonWidget").OpenMenu);
        Assert.True(banner.ActiveSelf);

        // The tap follows as soon as the banner's node is inactive. The same button opened nothing
        // while the banner was up.
        _game.RunUntil(() => !banner.ActiveSelf).Tap("EventButtonWidget");

        Assert.IsType<RotatingEventMenu>(_game.OpenMenu);
    }
}
