/*
 * Works the zone menu as a player would: opens a room, taps its buttons and compares the screen
 * with the zone behind it. The tests cover building and upgrading, the reasons for a refusal, the
 * camera and preview while the sheet is open, the balance of a show, and staff and wages. Several
 * change a zone's template first to force a limit, which must happen before the tap that is to
 * meet it. Each test has its own game, so such changes end with it.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Content.UI;
using Brantol.Kes.Game.Shows;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Evolution;
using Brantol.Kes.Game.UI.Menus.Zone;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class ZoneMenuTests : IDisposable
{
    private const string News = "C01_NEWSSHOW_1";
    private const string Desk = "C01_NEWSSHOW_HOST_1";
    private const string Microphone = "C01_NEWSSHOW_MIC_1";
    private const string Reception = "C01_RECEPTION_1";

    private readonly TestGame _game = TestGame.Start().ClaimDailyGift();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void UpgradeCostsItsPriceAndIsRefusedWithoutIt()
    {
        var desk = _game.Zone(Desk);
        var (level, price) = (desk.Model.Level, desk.NextLevelPrice);
        // With a price of 100 the purse holds 101, so one upgrade leaves 1 and the next cannot be
        // paid.
        _game.OpenZone(News).SetMoney(price + 1).Step().Tap("UpgradeButton");
        Assert.Equal((level + 1, 1), (desk.Model.Level, _game.Money));

        _game.Tap("UpgradeButton");
        // Goes past the button straight to its handler, which must refuse as well, since a greyed
        // button alone would not protect the purse.
        _game.Get<IZoneMenuEventsListener>().OnZoneElementUpgradeButtonClicked(desk, true);
        Assert.Equal((level + 1, 1), (desk.Model.Level, _game.Money));
    }

    [Fact]
    public void PartThatTakesTimeIsPaidForOnceAndItsCardCatchesUp()
    {
        var microphone = _game.Zone(Microphone);
        microphone.Model.Template.buildDuration = [3];
        _game.OpenZone(News).SetMoney(1000).Tap("C01_NEWSSHOW_MIC_ZoneButton");
        // Read before the first tap, while the price is still that of the unbuilt part.
        var left = 1000 - microphone.NextLevelPrice;

        _game.Tap("BuildButton").Tap("BuildButton");
        _game.Get<IZoneMenuEventsListener>().OnZoneElementUpgradeButtonClicked(microphone, true);
        // Three requests were made while the part was being built, but only one is paid: a price
        // of 200 leaves 800, not 400.
        Assert.Equal(left, _game.Money);

        _game.WaitFor("UpgradeButton", 5);
        Assert.Equal(1, microphone.Model.Level);
    }

    [Fact]
    public void UpgradesStopAtTheEnergyLimitAndAtTheLastLevel()
    {
        var (desk, microphone) = (_game.Zone(Desk), _game.Zone(Microphone));
        // One level above the present one, so a single upgrade reaches the end.
        desk.Model.Template.maxLevel = desk.Model.Level + 1;
        // More energy than the studio has to spare. Money is plentiful in this test, so only the
        // energy can stop the build.
        microphone.Model.Template.energyConsumed = [1000];

        _game.OpenZone(News).SetMoney(1e6).Step().Tap("UpgradeButton");
        Assert.True(_game.IsShown("MaxedOut"));
        Assert.False(_game.IsShown("UpgradeButton"));

        _game.Tap("C01_NEWSSHOW_MIC_ZoneButton").Tap("BuildButton");
        Assert.True(_game.IsShown("PartCard/EnergyAlert"));
        Assert.False(microphone.IsBuilt);
    }

    [Fact]
    public void AGreyButtonSaysWhyWhenItIsPressed()
    {
        var notice = _game.Get<KesUISystem>().Notice;
        var microphone = _game.Zone(Microphone);
        microphone.Model.Template.energyConsumed = [1000];
        _game.OpenZone(News).SetMoney(1e6).Tap("C01_NEWSSHOW_MIC_ZoneButton").Tap("BuildButton").Advance(0.2f);
        Assert.Equal(ZoneInfoWidget.EnergyRefusalKey, notice.Showing);

        // With no energy needed and no money left, the refusal can only be about money. The way
        // over the desk's card selects the microphone afresh.
        microphone.Model.Template.energyConsumed = [0];
        _game.SetMoney(0).Tap("C01_NEWSSHOW_HOST_ZoneButton").Tap("C01_NEWSSHOW_MIC_ZoneButton").Tap("BuildButton").Advance(0.2f);
        Assert.Equal(ZoneInfoWidget.MoneyRefusalKey, notice.Showing);
        Assert.False(microphone.IsBuilt);

        var card = _game.OpenCities().Get<EvolutionMenu>().Node.GetAllInChildren<CityInfoWidget>().Single(each => each.CityLevel == 2);
        _game.Tap(card.UnlockButton.Rect).Advance(0.2f);
        Assert.Equal(CityInfoWidget.UnlockRefusalKey, notice.Showing);
        // The second city is refused because of the first, so the message must name the first.
        Assert.Contains(StudioTexts.CityName(1), notice.Message.PlainText);
    }

    [Fact]
    public void SheetFramesThePartBesideItselfAndLeavesNothingBehind()
    {
        var camera = _game.Get<ICameraService>();
        var (zoom, microphone) = (camera.ZoomFactor, _game.Zone(Microphone).View);
        _game.OpenZone(News).Tap("C01_NEWSSHOW_MIC_ZoneButton").Advance(0.5f);

        var sheetEdge = _game.Find("ZoneMenu/Sheet").ScreenRect.Min.X;
        // If the sheet begins at 1000 pixels, the microphone must stand between 300 and 700, near
        // the middle of what the sheet leaves free.
        Assert.InRange(camera.Camera.WorldToScreen(microphone.Node.Position).X / sheetEdge, 0.3f, 0.7f);
        // The part is not built: its view shows level 1 only while it is selected, and must return
        // to 0 when the sheet closes.
        Assert.Equal(1, microphone.CurrentLevel);

        // Escape, in the middle of a tab's fade and again while the sheet is leaving.
        _game.Tap("EmployeesTabButton").Back().Back().Advance(1);
        Assert.Equal(0, microphone.CurrentLevel);
        Assert.Equal(zoom, camera.ZoomFactor, 0.01f);
        Assert.Empty(_game.Get<KesUISystem>().MenusStack);
        Assert.True(_game.Get<KesUISystem>().MainMenu.IsVisible);

        _game.OpenZone(News).Tap("EmployeesTabButton").Advance(0.5f);
        Assert.Equal(2, _game.FindAll("Employees/Post").Count);
        // The earlier fade was broken off by Escape, and the tab must not keep the half-faded
        // alpha from it.
        Assert.Equal(1, CanvasGroup.AlphaOf(_game.Find("Employees/Post")));
    }

    [Fact]
    public void BalanceAddsTheLastEmissionsModifiersEvenBeyondSinglePrecision()
    {
        // A float ends near 3.4e38, so at 1e45 a sum narrowed too early would become infinite and
        // spoil the ratio.
        _game.Zone(Desk).Model.Template.extraIncome = [1e45];
        var show = _game.Get<ShowsSystem>().Find(News)!;
        var potential = _game.Get<IShowIncomeService>().CalculateTheoricShowIncome(show, false, false);
        // Takes away half of the potential, which is calculated after the desk's income was
        // raised. Of 100 there remain 50, so the bar is half full and the middle face shows.
        show.Model.IncomeSummary = new ShowIncomeSummary { modifiers = { [ShowIncomeModifiers.SPOTS] = -potential / 2 } };

        var balance = _game.OpenZone(News).Advance(1).Find("IncomeTab").Require<ShowBalanceTabWidget>();

        Assert.Equal(0.5f, balance.BalanceProgress.FillAmount, 0.001f);
        Assert.Equal([false, true, false], balance.Faces.Select(face => face.Node.ActiveSelf));
    }

    [Fact]
    public void TheBalanceCardNamesItsFiguresAsMoneyAndSaysThatAShowWithoutItsCrewWillNotAir()
    {
        const string Cooking = "C01_COOKINGSHOW_1";
        _game.Build(Cooking).SetMoney(1e6).OpenZone(Cooking).Advance(1);
        Assert.True(_game.IsShown("IncomeTab/NoCrew"));
        var texts = _game.ReadAll("IncomeTab");
        Assert.Contains(Texts.Get("UI_SHOW_STAT_SPOTS"), texts);
        Assert.Contains("0.00", texts);

        // The card is closed and opened again after the hiring, so the warning is checked on a
        // fresh opening.
        _game.Back().Advance(1).Staff(Cooking).OpenZone(Cooking).Advance(1);
        Assert.False(_game.IsShown("IncomeTab/NoCrew"));
    }

    [Fact]
    public void WagesAreWrittenInTheColourOfMoneyGoingOutAndBarTheTradesSumWithAMinus()
    {
        _game.Staff(News).OpenZone(News).Tap("EmployeesTabButton").Advance(0.5f);
        // Wages are found by their ending among all visible labels, so a new wage label is held to
        // the same rules without being listed here.
        var wages = Scenes.FindAll<Label>()
            .Where(label => label.Node.ActiveInHierarchy && label.PlainText.EndsWith("/h", StringComparison.Ordinal)).ToList();
        var trades = _game.FindAll("Trade").ConvertAll(trade => trade.GetInChildren<ShowEmployeesGridWidget>()!.MoneyPerHour);

        // Shows that the search found the total. With no labels found, the checks on all wages
        // would pass without testing anything.
        Assert.Contains(_game.Get<ZoneMenu>().ZoneTitleTabWidget.TotalEmployeesSalaryLabel, wages);
        Assert.Equal(2, trades.Count);
        Assert.All(wages, label => Assert.Contains(label.Color, (Color[])[Theme.Alert, Theme.LossOnDark]));
        // The sums of the two trades are left out here, as they alone may stand without a minus.
        Assert.All(wages.Except(trades), label => Assert.StartsWith("-", label.PlainText));
    }

    [Fact]
    public void WorkersAreHiredUpToThePlacesAndFiredDownToTheMinimum()
    {
        var reception = _game.Zone(Reception);
        reception.Hierarchy.Find("C01_RECEPTION_DESK_2")!.Build.LevelUp();
        _game.OpenZone(Reception).SetMoney(1e6).Step();
        Assert.False(_game.IsShown("EmployeesTabButton"));

        // Three presses for two places: the third must not hire anyone.
        for (var i = 0; i < 3; i++) _game.Tap("Workers/HireButton").Advance(0.5f);
        Assert.Equal(2, reception.Workers.WorkersOwned.Count);

        // Again one press more than there are workers, so the minimum must hold against it.
        for (var i = 0; i < 3; i++) _game.Tap("Workers/FireButton").Advance(0.5f);
        Assert.Equal(reception.Model.Template.minWorkers, reception.Workers.WorkersAssociated);
    }

    [Fact]
    public void HoldingUpgradesATelephoneToItsLastLevelWhichItsCardThenShows()
    {
        const string phoneId = "C99_TELETHONSHOW_1_PHONE_1";
        _game.OpenEvents();
        _game.TravelTo(CityModel.EventLevel).CloseMenus().Build(phoneId).Zone(phoneId).Model.Template.maxLevel = 6;
        _game.SetMoney(1e12).ClaimEventPrizes().OpenZone("C99_TELETHONSHOW_1");
        Assert.False(_game.IsShown("IncomeTab"));

        _game.Tap("EmployeesTabButton").Advance(0.3f);
        var card = _game.Get<ZoneMenu>().FindTelephonistInfoWidget(phoneId)!;
        // A single press held down has to repeat the upgrade up to level 6. The purse was filled
        // beforehand, so money does not stop it.
        _game.PressAt(_game.Aim(card.UpgradeButton.Rect)).Advance(3).Release();

        Assert.Equal((6, "Level 6"), (card.Zone.Model.Level, card.LevelLabel.PlainText));
        // At the last level there is nothing left to buy or wait for, so neither the button nor
        // the bar may remain.
        Assert.False(card.UpgradeButton.Node.ActiveSelf || card.ProgressBar.Node.ActiveSelf);
        Assert.Empty(_game.OverflowingLabels());
    }

    [Fact]
    public void EveryPartOfEveryRoomFitsItsCard()
    {
        foreach (var room in _game.BuildEverything().Zones.Where(zone => zone.Hierarchy.Children.Count > 0))
        {
            _game.OpenZone(room.Model.Id);
            foreach (var part in room.Hierarchy.Children)
            {
                _game.Get<ZoneMenu>().FindZoneButton(part.Model.Id)!.Select(playSound: false);
                // Assert.Fail is called with each overflowing label, so the failure names it. An
                // empty list passes.
                Assert.All(_game.Step().OverflowingLabels(), Assert.Fail);
            }

            // Gives the sheet time to leave before the next room is opened.
            _game.Back().Advance(0.6f);
        }
    }
}
