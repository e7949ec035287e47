/*
 * Drives the store, evolution, travel and event screens through a running test game. xUnit builds
 * a new instance for each test, so the field initialiser gives each its own game and Dispose ends
 * it. The tests click through the interface and read services or the menu stack for the outcome;
 * where a click could not reach the case, they call a controller directly or edit the static
 * model. Journeys go through Arrive, which waits for travel to begin and then to end.
 */
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Evolution;
using Brantol.Kes.Game.UI.Menus.GeneralStats;
using Brantol.Kes.Game.UI.Menus.RotatingEvent;
using Brantol.Kes.Game.UI.Menus.ShowStore;
using Brantol.Kes.Game.UI.Menus.Stars;
using Brantol.Kes.Game.UI.Menus.StationInfo;
using Brantol.Kes.Game.UI.Popups.RotatingEvent;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Save;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Kes.Modules.Travel;
using Brantol.Kes.Modules.Tutorial.Secondary;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class NetworkScreensTests : IDisposable
{
    private readonly TestGame _game = TestGame.StartStudio().ClaimDailyGift();

    private KesUISystem Ui => _game.Get<KesUISystem>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AShowIsPaidForOnceAndIsOnOfferAgainWhenItRunsOut()
    {
        var store = _game.OfferOwnShows().Get<ShowStoreSystem>();
        var offer = Assert.Single(store.GetAvailableShows());
        // Giving the negative of the balance empties it, so the first attempt to buy cannot be
        // afforded.
        _game.Give(-_game.Money).Click("ShowsShopButton").WaitForMenu<ShowStoreMenu>();
        Assert.Contains("+7%", _game.ReadAll("ShowOffer"));

        // The button would be grey by now; the controller must not rely on that.
        Ui.showsShopMenuController.OnBuyButtonDown(offer);
        Assert.False(store.HasShowsActive);

        // Three times the cost would pay for two purchases, so a fall of just one cost shows that
        // the repeated request was turned down for another reason than money.
        var money = _game.Give(offer.Cost * 3).Step().Money;
        _game.Tap("BuyShowButton");
        Ui.showsShopMenuController.OnBuyButtonDown(offer);
        Assert.Equal(money - offer.Cost, _game.Money, 3);
        Assert.True(store.IsShowActive(offer.Id) && _game.IsShown("ShowOffer/TimeLeft"));

        var row = _game.Find("ShowOffer").Require<ShowShopWidget>();
        // A label has at most days and hours: 96 hours give 4d, 25 give 1d 1h, 24.5 lose their
        // half hour and give 1d, while 15, less than a day, reads as a clock.
        Assert.Equal(
            ["4d", "1d 1h", "1d", "15:00"],
            ((float[])[96, 25, 24.5f, 15]).Select(hours => row.GetTimeLeftLabel((int)(hours * _game.HourSeconds))));

        // Leaves 1 on the running show, so that it expires during the wait and the buy button
        // returns.
        store.SubstractTime(store.ActiveShows[offer.Id].TimeLeft - 1);
        _game.WaitFor("BuyShowButton", 4);
    }

    [Fact]
    public void AShowOfferedTwiceOrWithoutAPriceLeavesTheRestOfTheStoreOpen()
    {
        // The store arrays belong together by index. Index 1 repeats the first show, so its cost
        // of 2000 is passed over for 1000; index 2 has a duration and a profit but no third cost,
        // so the second show is left out.
        var city = _game.Get<ICitySystem>().CurrentLoadedCity!.Model.staticModel;
        var (first, second) = (city.showsId[0], city.showsId[1]);
        (city.showsInStore, city.showsStoreCost) = ([first, first, second], [1000, 2000]);
        (city.showsStoreDuration, city.showsStoreProfitPercentage) = ([1, 2, 3], [0.1, 0.2, 0.3]);
        _game.Host.ExpectError("twice; the first offer stands");
        _game.Host.ExpectError("has no price, duration or profit");

        var store = _game.Get<ShowStoreSystem>();
        store.Initialize();

        Assert.Equal([first], store.ShowStoreStaticModels.Keys);
        Assert.Equal(1000, store.ShowStoreStaticModels[first].Cost);
    }

    [Fact]
    public void AJourneyFromTheStoreLeavesNoScreenBehind()
    {
        _game.OfferOwnShows().Click("ShowsShopButton").Click("ShowOffer/SeeButton").Click("BinaryChoicePopup/YesButton");
        Arrive();
        Assert.DoesNotContain(Ui.MenusStack, menu => menu is ShowStoreMenu);

        _game.CloseMenus().Click("ShowsShopButton").WaitForMenu<ShowStoreMenu>().Back().WaitFor("ShowsShopButton");
        Assert.Empty(Ui.MenusStack);
    }

    [Fact]
    public void ACitysInfoStopsCallingForAttentionOnceRead()
    {
        _game.Click("EvolutionButton").WaitForMenu<EvolutionMenu>();
        var cities = _game.Get<ICitySystem>().Cities.Values.Count(city => !city.Model.staticModel.isEvent);
        Assert.Equal(cities, Unread());
        // The locked city has to be the last child of its parent, after its siblings.
        Assert.Same(_game.Find("LockedCity"), _game.Find("LockedCity").Parent!.Children[^1]);

        _game.Click("InfoButton").WaitForMenu<StationInfoMenu>();
        Assert.False(_game.IsShown("GemsAddButton"));
        _game.Back().WaitForMenu<EvolutionMenu>().WaitFor("GemsAddButton");

        // The restart shows that the read mark is stored and not just held by the open menu.
        _game.Restart().CloseMenus().Click("EvolutionButton").WaitForMenu<EvolutionMenu>();
        Assert.Equal(cities - 1, Unread());

        int Unread() => _game.FindAll("CityCard/InfoButton/Unread").Count;
    }

    [Fact]
    public void EventsOpenOnceTheCookingShowIsBuiltAndTheFirstLessonIsDone()
    {
        var (events, progress) = (_game.Get<RotatingEventsService>(), _game.Get<ITutorialProgressService>());
        List<bool> open = [];
        // Adds one fresh reading of hasEvent per call, so the list follows the order of the calls
        // below.
        void Note()
        {
            _game.Get<ISaveService>().Save();
            events.RefreshEnabler();
            open.Add(events.hasEvent);
        }

        Note();
        _game.Build("C01_COOKINGSHOW_1");
        // One finished step is not a finished lesson, so the second reading stays false although
        // the show is built.
        progress.CompleteStep(nameof(EKesTutorial.Initial), 1);
        Note();
        progress.Complete(nameof(EKesTutorial.Initial));
        Note();

        Assert.Equal([false, false, true], open);
    }

    [Fact]
    public void TheEventButtonCountsDownToTheStartAndOnlyThenOpensTheEvent()
    {
        _game.OpenEvents().Model.data.startTimestamp = _game.Clock.GetUtcNow().AddSeconds(20).ToUnixTimeSeconds();
        _game.Click("EventButtonWidget").Advance(1);
        Assert.Null(Ui.TopMostMenu);
        Assert.Contains(Texts.Get("UI_STARTS_IN"), _game.ReadAll("EventButtonWidget"));

        // The start was set 20 seconds ahead; 1 + 21 seconds take the clock past it.
        _game.Advance(21).Click("EventButtonWidget").WaitFor("EnterButton");
        Assert.False(_game.IsShown("ReturnButton"));
        Assert.False(_game.CloseMenus().Get<UIStarRenderer>().Camera.Enabled);
    }

    [Fact]
    public void AnEventIsEnteredItsPrizesAreClaimedAndItIsRecappedOnce()
    {
        var running = _game.OpenEvents();
        var goals = running.Model.template.moneyAccumulatedGoals;
        _game.Advance(5).Click("EventButtonWidget").Click("EnterButton");
        Arrive();
        Assert.True(_game.Get<ICitySystem>().IsCurrentCityAnEvent);

        // Money equal to the second goal reaches the first two, so another prize popup is on top
        // after Back closes one.
        _game.CloseMenus().Give(goals[1]).WaitForMenu<RotatingEventPrizePopup>().Back().Advance(1);
        Assert.IsType<RotatingEventPrizePopup>(Ui.TopMostMenu);

        _game.ClaimEventPrizes().Click("EventPrizesButton").WaitForMenu<RotatingEventProgressMenu>().Advance(0.5f);
        Assert.Equal(2, _game.FindAll("Step/Tick").Count);

        _game.CloseMenus().Click("EventButtonWidget").Click("ReturnButton");
        Arrive();
        Assert.True(_game.Get<ICitySystem>().IsCurrentCity(CityModel.FirstLevel));

        var recap = _game.CloseMenus().Get<RotatingEventRecapPopup>();
        // Moves the clock 60 seconds past the end of the event; the recap is then met on the way
        // back from the statistics menu.
        _game.Clock.Advance(TimeSpan.FromSeconds(running.timeToFinish + 60));
        _game.Advance(2).Click("GlobalStatsButton").WaitForMenu<GeneralStatsMenu>().Back().WaitForMenu<RotatingEventRecapPopup>();
        Assert.Equal(2, _game.FindAll("RotatingEventRecapPopup/Prize").Count);
        Assert.False(_game.Back().Advance(2).IsShown(recap.Node.Name));
    }

    /// <summary>
    /// Waits for the journey to start before waiting for its end. Without the first wait, the
    /// second would hold at once, before any travel had begun.
    /// </summary>
    private void Arrive()
    {
        var travel = _game.Get<ITravelService>();
        _game.RunUntil(() => travel.IsTraveling).RunUntil(() => !travel.IsTraveling).WaitUntilPlayable();
    }
}
