/*
 * Covers the stars: opening card packs, the reveal of the cards, the star screens with their
 * rendered figures, and the income a signed star brings. Each test case has its own game, past the
 * first daily gift and without any star. Packs cost gems, so tests that need one first buy gems in
 * the shop. The levels are compared in three places, as the reveal shows them, as the cards
 * service holds them afterwards and as they come back after a restart. Some tests skip the buttons
 * and hand data straight to a controller, to reach cases that normal play does not offer.
 */
using System.Globalization;
using Brantol.Engine.Rendering;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Models;
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Employees;
using Brantol.Kes.Game.UI.Menus.GachaPrizes;
using Brantol.Kes.Game.UI.Menus.ShopMenu;
using Brantol.Kes.Game.UI.Menus.Stars;
using Brantol.Kes.Modules.Cards;
using Brantol.Kes.Modules.Shop;
using Brantol.Kes.Modules.Shows.Secondary;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class StarTests : IDisposable
{
    private const string Spin = "Spin/LaunchArena";
    private const string Pack = "PACK_PRIME_TIME";
    private const string News = "C01_NEWSSHOW_1";

    private readonly TestGame _game = RewardSteps.AtLeisure();

    private ICardsService Cards => _game.Get<ICardsService>();

    /// <summary>
    /// Copies level and fragments into plain tuples, so that a list taken earlier keeps its values
    /// and can be compared with a later one.
    /// </summary>
    private List<(string, int, int)> Owned =>
        [.. Cards.Find(card => card.level > 0).Select(card => (card.id, card.level, card.fragments))];

    private double Income => _game.Get<IShowIncomeService>().CalculateTheoricShowIncome(_game.Show(News), true, true);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APackIsPaidForOnceAndItsRevealLevelsTheStarsAsTheServerDid()
    {
        // The expected balance: what the player has after buying gems, less the price of one pack.
        var gems = _game.Click("ShopButton").Buy("gems_3").Gems - _game.Get<KesGameStaticModel>().spins[Pack].amount;
        // The second click and the step back come while the pack is being opened. They must not
        // launch another spin or lose the reveal.
        _game.Click($"{Pack}/BuyButton").DoubleClick("OpenPackButton").Back().WaitForMenu<GachaPrizesMenu>();
        var counter = _game.Get<GachaPrizesMenu>().CardsAmount;
        // The counter starts with the first card, as in 1/12, so the number of cards begins after
        // two characters.
        var count = int.Parse(counter.Text[2..], CultureInfo.InvariantCulture);

        // The first click finishes a reveal and the second moves on.
        _game.Tap("ContinueButton");
        // The first card's reveal is already finished, so each further card takes two taps, four
        // for a pack of three. The last card stays on screen until the tap that ends the reveal.
        for (var card = 2; card <= count; card++) _game.Tap("ContinueButton").Tap("ContinueButton");
        Assert.Equal($"{count}/{count}", counter.Text);
        // Read before the reveal closes, to hold the levels it has built up step by step against
        // those the service has afterwards.
        var levels = Cards.Find(card => card.level > 0).ToDictionary(card => card.id, card => card.level);
        _game.Tap("ContinueButton").WaitForMenu<StarsPackInfoPopup>();

        var owned = Owned;
        Assert.Equal(levels, owned.ToDictionary(card => card.Item1, card => card.Item2));
        // Makes sure that the pack raised at least one star beyond level 1, or the comparison
        // would say little about levelling.
        Assert.Contains(levels.Values, level => level > 1);
        Assert.Equal((1, gems), (_game.Calls(Spin), _game.Gems));
        Assert.Equal(gems, _game.Restart().Gems);
        Assert.Equal(owned, Owned);
    }

    [Fact]
    public void ASignedStarIsShownInTheRoundAndRaisesAShowsIncome()
    {
        _game.Staff(News).Click("ShopButton").Buy("gems_3").OpenPack("PACK_RED_CARPET").CloseMenus();
        // The star must suit the host's place and raise profit, because he is put at the host's
        // desk below and the income has to grow.
        var star = Cards.Find(card => card is { level: > 0, staticModel: { favSpot: "HostSpot", statId: "PROFIT" } })[0]
            .staticModel;
        var stage = _game.Get<UIStarRenderer>();

        _game.Click("StarsButton").WaitForMenu<StarsCollectionMenu>();
        _game.Tap(_game.FindAll("StarCard").Single(card => card.Require<StarCardWidget>().Star == star));
        Assert.Equal(StarKeys.Name(star), _game.WaitForMenu<StarInfoMenu>().Read("StarInfoMenu/Name"));
        // Exactly one figure stands on the stage, and it has a mesh to draw.
        Assert.NotNull(Assert.Single(stage.TargetTransform.Children).GetInChildren<MeshRenderer>());
        // The screen shows the very sprite that the stage's camera draws into, not a copy.
        Assert.Same(stage.Camera.Target!.Sprite, _game.Find("StarInfoMenu/Figure").Require<Image>().Sprite);
        _game.CloseMenus();
        // With the star screens closed the camera must stop drawing.
        Assert.False(stage.Camera.Enabled);

        var income = Income;
        // The desk's menu is opened through its controller, so no spot in the studio has to be
        // hit.
        _game.Get<EmployeesMenuController>().Show(_game.Zone("C01_NEWSSHOW_HOST_1"));
        _game.WaitForMenu<EmployeesMenu>();
        // Rows are told apart by the name on their labels, and Single fails if the star is missing
        // or listed twice.
        var row = _game.FindAll("Candidate")
            .Single(row => row.GetAllInChildren<Label>().Exists(label => label.Text == StarKeys.Name(star)));
        _game.Tap(row.GetAllInChildren<KesButtonBase>().Single(button => button.Node.Name == "AssignButton").Rect);
        _game.CloseMenus();

        Assert.True(Income > income);
        income = Income;
        _game.Restart();
        Assert.Equal(income, Income, 3);
    }

    [Fact]
    public void EveryStarHasItsFigureAndTextsThatFitItsScreen()
    {
        var screen = _game.Get<StarInfoMenuController>().Open();
        _game.WaitForMenu<StarInfoMenu>();
        foreach (var card in Cards.Find(_ => true))
        {
            // The level with the widest figures.
            card.level = card.MaxLevel - 1;
            screen.SetData(card.staticModel);

            // One frame has to pass before measuring, so that the texts and the figure belong to
            // the new star.
            Assert.Empty(_game.Step().OverflowingLabels());
            // The previous star's figure must have gone, or the figures would pile up with each
            // star.
            Assert.Single(_game.Get<UIStarRenderer>().TargetTransform.Children);
            var bottom = _game.Find("StarInfoMenu/Body").ScreenRect.Min.Y;
            // The button's lower edge must stay above that of the body. The card's id names the
            // star if it does not.
            Assert.True(screen.HeadhunterButton.Rect.ScreenRect.Min.Y > bottom, card.id);
        }
    }

    [Fact]
    public void AStarThatThePeopleTableDoesNotDescribeLeavesTheStageEmpty()
    {
        var screen = _game.Get<StarInfoMenuController>().Open();
        var card = Cards.Find(_ => true)[0].staticModel;
        // The star is shown once while the table still describes him, so that the second call has
        // to clear a stage already in use.
        screen.SetData(card);
        _game.WaitForMenu<StarInfoMenu>().Get<KesGameStaticModel>().people.Remove(card.id);

        screen.SetData(card);
        Assert.Empty(_game.Step().Get<UIStarRenderer>().TargetTransform.Children);
        Assert.True(_game.Host.HasLogged($"No figure for star {card.id}"));
    }

    [Theory]
    [InlineData("StarsCollectionMenu/HeadhunterButton")]
    [InlineData("FindFragmentsButton")]
    public void AStarsScreenGivesWayToTheShopsPacks(string button)
    {
        _game.Click("StarsButton").Click("StarCard").WaitForMenu<StarInfoMenu>().DoubleClick(button).WaitForMenu<ShopMenu>();

        Assert.False(_game.Advance(1).IsShown("StarInfoMenu"));
        // The collection is still open beneath the shop, but its button must be out of reach.
        Assert.False(_game.CanTap("StarsCollectionMenu/HeadhunterButton"));
        // Going back from the shop leads to the collection, since the star's own screen was closed
        // on the way.
        _game.Back().WaitForMenu<StarsCollectionMenu>();
    }

    [Fact]
    public void APackThatIsTooDearUnknownOrLostCostsNothing()
    {
        _game.Click("ShopButton").Click($"{Pack}/BuyButton").Click("OpenPackButton").Advance(1);
        // The player cannot pay yet, so the pack's popup stays open and no error appears.
        Assert.IsType<StarsPackInfoPopup>(_game.OpenMenu);

        _game.Host.ExpectError("Missing static of type Spin");
        // Launching through the controller passes over the popup's own check. A pack that is too
        // dear and one that does not exist both end in the error popup.
        foreach (var id in (string[])[Pack, "NO_SUCH_PACK"])
        {
            _game.Host.ExpectError("Cards pack opening failed");
            _game.Get<StarsPackInfoPopupController>().LaunchSpin(new KesGachaSpinStaticModel { id = id });
            _game.DismissError();
        }

        // Now the player can pay, so the dropped call is the only thing that stops the pack.
        var gems = _game.Back().Buy("gems_3").Gems;
        _game.Host.ExpectError("Cards pack opening failed");
        _game.Server.Drop(Spin);
        _game.Click($"{Pack}/BuyButton").Click("OpenPackButton").DismissError();

        Assert.IsType<StarsPackInfoPopup>(_game.OpenMenu);
        // The restart shows that the failed opening was not charged for later either.
        Assert.Equal(gems, _game.Restart().Gems);
        Assert.Empty(Owned);
    }

    [Fact]
    public void ARevealShowsEachCardOnceStopsAtTheTopLevelAndClosesWithNothingToShow()
    {
        var card = Cards.Find(_ => true)[0];
        // The result lists one card twice with a null between, and the reveal must count that as a
        // single card.
        var result = new CardPackOpeningResult("", [card, null, card]);
        // Far more fragments than the card's levels can take, so the level must stop at its
        // maximum.
        result.AddFragments(card.id, 100_000);
        result.AddExtraValue(card.id, 3);
        result.AddExtraGems(card.id, 6);
        var (screen, closed) = (_game.Get<GachaPrizesMenuController>(), 0);

        screen.ShowMenu(result, () => closed++);
        _game.WaitForMenu<GachaPrizesMenu>().Advance(15);
        // All three entries come down to 1/1, and the extra gems are shown as 6.
        Assert.Equal((card.MaxLevel, "1/1", "6"), (card.level, screen.Menu.CardsAmount.Text, screen.Menu.GemsAmount.Text));
        _game.Back().Advance(1);
        // With nothing but a null to show, the menu must close by itself and still call back,
        // which brings closed to 2.
        screen.ShowMenu(new CardPackOpeningResult("", [null]), () => closed++);

        Assert.Null(_game.Advance(1).OpenMenu);
        // The level is 0 again, so what the reveal raised for show does not remain once it has
        // closed.
        Assert.Equal((2, 0), (closed, card.level));
    }
}
