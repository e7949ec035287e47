/*
 * Plays the studio game's rotating event from entering its city to the return home, including
 * events that end while the player is there or away. Every test starts in the home studio with the
 * daily gift claimed and the events opened; giving money reaches goals, and goals unlock prizes to
 * claim. Tests about an event's end first call VisitFromTheThirdCity, which sets up a known home
 * city and wins two prizes, and then use the Assert helpers to check the recap, the untouched home
 * and the fresh event city. Time passes by running the game, moving its clock or restarting after
 * an absence.
 */
using Brantol.Kes.Game.Employees;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.RotatingEvents;
using Brantol.Kes.Game.Shows;
using Brantol.Kes.Game.UI.Menus.RotatingEvent;
using Brantol.Kes.Game.UI.Menus.WelcomeBack;
using Brantol.Kes.Game.UI.Menus.Zone;
using Brantol.Kes.Game.UI.Popups.RotatingEvent;
using Brantol.Kes.Game.Zones;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Rooms;
using Brantol.Kes.Modules.Tutorial.Primary;
using Brantol.Kes.Modules.Tutorial.Secondary;
using Brantol.Kes.Modules.Utils;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class EventTests : IDisposable
{
    private const string Paws = "C99_TELETHONSHOW_1";
    private const string Gala = "C99_TELETHONSHOW_2";
    private const string SecondPhone = "C99_TELETHONSHOW_1_PHONE_2";
    private const string HomeSpot = "C03_ISLANDSHOW_HOST_1";
    private const string Claim = "RotatingEventPrizePopup/ClaimButton";
    /// <summary>
    /// So large that income earned at home during a test hardly changes it: the 0.1% allowed by
    /// AssertNothingLost is 5e11.
    /// </summary>
    private const double HomePurse = 5e14;

    private readonly TestGame _game = TestGame.StartStudio().ClaimDailyGift();

    /// <summary>
    /// Field initialisers run before this body, so the game is already started when the events are
    /// opened.
    /// </summary>
    public EventTests() => _game.OpenEvents();

    /// <summary>
    /// Read from the service on each use, because the next event has its own model. Anything needed
    /// from the old event must be read before it ends.
    /// </summary>
    private RotatingEventController Event => _game.Get<RotatingEventsService>().eventController!;

    /// <summary>
    /// The goals rise, so Goals[^1] is the amount that unlocks all the prizes.
    /// </summary>
    private List<double> Goals => [.. Event.Model.template.moneyAccumulatedGoals];

    private int Claimed => _game.Get<KesUserModel>().RotatingEventsClaimedRewards.Length;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void CallsPayAsTheyEndAndABoughtPhoneComesWithItsVolunteer()
    {
        var show = Telethon(_game.EnterEvent(), Paws);
        _game.RunUntil(() => show.TotalEarnedMoney > 0, 15);

        _game.OpenZone(Paws).Tap("EmployeesTabButton").Advance(0.3f);
        _game.Tap(_game.Get<ZoneMenu>().FindTelephonistInfoWidget(SecondPhone)!.BuildButton.Rect);
        var phone = _game.CloseMenus().Zone<PhoneZoneController>(SecondPhone);
        // The volunteer comes with the purchase; the test hires nobody.
        Assert.NotNull(phone.AssociatedEmployee);

        // It joins the emission under way.
        var (money, raised) = (0d, 0d);
        // Each check keeps the figures of the one before, so when the total jumps, money and
        // raised still hold the values from just before the jump.
        _game.RunUntil(() =>
        {
            // The second condition skips the first check, where raised is still 0 and the whole
            // total would look like one call.
            if (show.TotalEarnedMoney - raised >= phone.CalculateCallIncome() && raised > 0) return true;
            (money, raised) = (_game.Money, show.TotalEarnedMoney);
            return false;
        });
        // The upper limit of two calls leaves room for other income that arrives in the same
        // interval.
        Assert.InRange(_game.Money - money, phone.CalculateCallIncome() - 0.01, 2 * phone.CalculateCallIncome());
        var counter = _game.Zone<RoomController>(Paws).RoomView!.ShowRoomViewData!.ShowLabel!.Text;
        // Nine digits in dotted groups: a total of 37 reads 000.000.037. The pattern fits while
        // the total is below a thousand.
        Assert.Equal($"000.000.{show.TotalEarnedMoney:000}", counter);

        _game.Restart().CloseMenus();
        Assert.Equal(CityModel.EventLevel, _game.CityLevel);
        Assert.Equal(4, _game.People.Count(person => person.AssociatedZone?.ParentZone?.Model.Id == Paws));
    }

    [Fact]
    public void EachHostTakesItsOwnDressingRoomAndAWholeEmissionEarnsWhatWasPromised()
    {
        _game.EnterEvent().Give(Goals[^1]).ClaimEventPrizes();
        _game.Build("C99_DRESSINGROOM_1").Build(Gala).Build("C99_DRESSINGROOM_2_VANITY_1", level: 6);
        // The rooms are furnished differently on purpose: with equal stars, two shows sharing one
        // room would go unnoticed.
        Assert.Equal((1, 2), (Telethon(_game, Paws).GetDressingRoomStars(), Telethon(_game, Gala).GetDressingRoomStars()));

        var show = Telethon(_game.BuildEverything(level: 100).JumpTo(100), Gala);
        _game.RunTo(show.Schedule[0].startTime + 3);
        Assert.Equal(8, show.Spectators.GetExtraPeopleAlreadyInShow());

        var promised = show.GetTotalIncomePerEmission();
        _game.RunUntil(() => !show.IsOnAir, 120);
        // Earnings may fall up to 10% short of the promise but exceed it by no more than 1%.
        Assert.InRange(show.TotalEarnedMoney / promised, 0.9, 1.01);
    }

    [Fact]
    public void NoStarJoinsTheEventCitysStaff()
    {
        var staff = _game.EnterEvent().Employees.All.Count;
        // Gives every employee card a fragment, so the refresh has cards to make stars from.
        foreach (var card in _game.Get<ICardsService>().Find<EmployeeCardModel>(static _ => true)) card.fragments++;

        _game.Get<StarEmployeesCreatorService>().RefreshStarEmployees();

        Assert.Equal(staff, _game.Employees.All.Count);
    }

    [Fact]
    public void EveryPrizeIsPaidOnceEvenAfterAFailedClaimAndTheStarJoinsTheStudio()
    {
        // EnterEvent runs first in this tuple, so Event.Model is read after the player has
        // arrived.
        var (gems, model) = (_game.EnterEvent().Gems, Event.Model);
        _game.Server.Drop("RotatingEvents/ClaimPrize");
        _game.Give(Goals[^1]).Click(Claim).DismissError();
        // A dropped claim must leave both the claimed list and the gems as they were, so that the
        // prize can be claimed again.
        Assert.Equal((0, gems), (Claimed, _game.Gems));

        _game.Server.Mend();
        // Claiming again after the restart offers a chance to pay twice; the gem total below would
        // then be too high.
        _game.ClaimEventPrizes().Restart().ClaimEventPrizes().Advance(20);
        Assert.Null(_game.OpenMenu);
        Assert.Equal(model.rewards.Count, Claimed);
        Assert.Equal(gems + model.rewards.Where(prize => prize.Type == RotatingEventRewardType.Gems)
            .Sum(prize => prize.amount), _game.Gems);

        _game.Click("EventButtonWidget").Click("ReturnButton").RunUntil(() => _game.Get<ICitySystem>().IsCurrentCity(1)).Arrive();
        // Single also rules out a star that joined twice.
        Assert.Single(_game.Employees.Find(employee => employee.Model.Template.cardId == model.template.starId));
    }

    [Fact]
    public void BackHomeTheHeaderShowsTheHomeFiguresUnderTheWelcome()
    {
        _game.Build("C01_NEWSSHOW_HOST_1", level: 20).SetMoney(HomePurse).Advance(2);
        var (money, share) = (HomePurse.ToReadableMoney(), _game.Read("ShareInfoWidget"));

        _game.EnterEvent().Advance(150);
        Assert.NotEqual((money, share), (_game.Read("MoneyTab"), _game.Read("ShareInfoWidget")));

        // The figures are read while the welcome menu is still open, so the header must be right
        // before the player dismisses it.
        _game.Dismiss().Click("EventButtonWidget").Click("ReturnButton").WaitForMenu<WelcomeBackMenu>();
        Assert.Equal((money, share), (_game.Read("MoneyTab"), _game.Read("ShareInfoWidget")));
    }

    [Fact]
    public void ThePrizeLadderWritesEachGoalWithTheGameMoneyFormatter()
    {
        _game.EnterEvent().Dismiss().Click("EventPrizesButton").WaitForMenu<RotatingEventProgressMenu>().Advance(1);
        var steps = _game.Get<RotatingEventProgressMenu>().Node.GetAllInChildren<RotatingEventStepWidget>()
            .Select(step => step.StepAmount.PlainText).ToList();

        // Below a hundred million the short form writes the whole number, grouped; above it a unit.
        Assert.Equal(Goals.ConvertAll(goal => goal.ToReadableMoney()), steps);
        // These two checks make sure that the ladder has goals in both forms; without them the
        // comparison above could pass having seen one.
        Assert.Contains(steps, text => text.Contains(',', StringComparison.Ordinal));
        Assert.Contains(steps, text => text.EndsWith('M'));
    }

    [Fact]
    public void APrizeOfAnUnknownKindStillClosesItsPopup()
    {
        _game.EnterEvent();
        // Changed in the loaded model, so the popup is built for a kind that it doesn't know.
        Event.Model.rewards[0].type = "Confetti";

        _game.Give(Goals[0]).Click(Claim).RunUntil(() => Claimed == 1 && _game.OpenMenu is null);
    }

    [Fact]
    public void AnEventThatEndsUnderAnOpenMenuSendsThePlayerHomeToARecap()
    {
        var gems = VisitFromTheThirdCity();
        // The third goal opens another prize popup, and the clock then jumps to the end with that
        // prize unclaimed. The recap therefore still counts two prizes and the gems stay the same.
        _game.Give(Goals[2]).WaitFor(Claim).Clock.Advance(TimeSpan.FromSeconds(Event.timeToFinish));

        AssertSentHomeAndRecappedOnce();
        AssertNothingLost(gems);
    }

    [Fact]
    public void AnEventThatEndsWhileTheGameIsClosedIsRecappedAtHomeAndTheNextStartsAfresh()
    {
        var gems = VisitFromTheThirdCity();
        // Read now, because after the restart Event may belong to another event or to none.
        var last = Event.Model.template.id;

        _game.Build(SecondPhone).Restart(TimeSpan.FromSeconds(Event.timeToFinish + 60));
        AssertSentHomeAndRecappedOnce();
        AssertNothingLost(gems);

        // A day later the next event is running, and its city must show nothing of the phone built
        // in the last one.
        _game.Restart(TimeSpan.FromDays(1)).Advance(3).Dismiss().Advance(3).EnterEvent();
        Assert.NotEqual(last, Event.Model.template.id);
        AssertEventCityIsNew();
    }

    [Fact]
    public void APlayerWhoComesBackOnlyInTheNextEventWakesAtHome()
    {
        var gems = VisitFromTheThirdCity();

        // Two days pass over the end of this event and into the next, so the player must not wake
        // in an event city that no longer matches.
        _game.Build(SecondPhone).Restart(TimeSpan.FromDays(2));
        AssertNothingLost(gems);

        _game.Advance(3).Dismiss().Advance(3).EnterEvent();
        AssertEventCityIsNew();
    }

    [Fact]
    public void ACloudSaveOnANewMachineKeepsTheEventCity()
    {
        // The ids are copied to a list because they are needed again after the game has quit.
        var tutorials = _game.Get<ITutorialService>().Tutorials.Select(tutorial => tutorial.Id).ToList();
        tutorials.ForEach(_game.Get<ITutorialProgressService>().Complete);
        _game.EnterEvent().Build(SecondPhone, level: 7).Advance(130).ClaimEventPrizes().Minimise(default).Step(3).Quit();
        Directory.Delete(Path.Combine(_game.Host.DataFolder, "Save"), recursive: true);
        _game.Host.Runtime.MakeCurrent();
        // With the save folder and these preferences gone, nothing local is left of them, so the
        // progress checked below has to come from the cloud save.
        tutorials.ForEach(Preferences.Delete);

        _game.Launch().WaitUntilPlayable();

        Assert.Equal((CityModel.EventLevel, 7), (_game.CityLevel, _game.Zone(SecondPhone).Model.Level));
    }

    [Fact]
    public void EveryEventHasAPrizeForEachRisingGoalAndALegendForItsStar()
    {
        var tables = _game.Get<KesGameStaticModel>();
        Assert.All(tables.rotatingEvents.Values, each =>
        {
            Assert.Equal(each.rewardIds.Distinct().Count(), each.moneyAccumulatedGoals.Distinct().Count());
            // The tests above pick goals by position, which works because they are listed in
            // rising order.
            Assert.Equal(each.moneyAccumulatedGoals.Order(), each.moneyAccumulatedGoals);
            Assert.Equal(3, tables.cards[each.starId].tier);
        });
    }

    private static TelethonShowController Telethon(TestGame game, string id) => Assert
        .IsType<TelethonShowController>(game.Show(id));

    // Wins two prizes there, and returns the gems that the player then has.
    private int VisitFromTheThirdCity()
    {
        // The city, the level 4, the worker and the purse set here are the values that
        // AssertNothingLost looks for.
        _game.TravelTo(3).Arrive().Build(HomeSpot, level: 4).SetMoney(HomePurse).HireEmployee(HomeSpot);
        return _game.EnterEvent().Give(Goals[1]).ClaimEventPrizes().Advance(3).Gems;
    }

    private void AssertSentHomeAndRecappedOnce()
    {
        _game.WaitFor("SimplePopup/OkButton");
        Assert.Contains(Texts.Get(RotatingEventsEventListener.EVENT_FINISHED_DESC_KEY), _game.ReadAll("SimplePopup"));

        // The messages come in a fixed order: the end of the event, the welcome home, then the
        // recap.
        _game.Tap("SimplePopup/OkButton").WaitForMenu<WelcomeBackMenu>().Back();
        Assert.Equal(2, _game.WaitForMenu<RotatingEventRecapPopup>().FindAll("RotatingEventRecapPopup/Prize").Count);

        // Restarting and then opening and closing a menu gives the recap a chance to return, and
        // it must not.
        _game.CloseMenus().Restart().Click("EvolutionButton").Advance(1).Back().Advance(2);
        Assert.Null(_game.OpenMenu);
        Assert.False(_game.IsShown("EventButtonWidget"));
    }

    private void AssertNothingLost(int gems)
    {
        Assert.Equal((3, 4, gems), (_game.CityLevel, _game.Zone(HomeSpot).Model.Level, _game.Gems));
        Assert.NotNull(_game.Zone(HomeSpot).Workers.WorkerAssociated);
        Assert.InRange(_game.Money, HomePurse * 0.999, HomePurse * 1.001);
    }

    private void AssertEventCityIsNew()
    {
        // SecondPhone was built in the previous event, so level 0 shows that the city was reset
        // and not carried over.
        Assert.Equal((0, 0), (Claimed, _game.Zone(SecondPhone).Model.Level));
        Assert.InRange(_game.Money, 1, 200);
        Assert.Equal(3, _game.Employees.Find(static _ => true).Count);
    }
}
