/*
 * Opens chests through ChestSystem and shows prizes on the gacha screen. The service answers
 * through callbacks, which store a single number in _outcome: Opened for success, otherwise an
 * error code. Await clears that number, makes the request and plays the game until an answer
 * arrives, while Refusal reads it straight after the call, which shows that the client answered by
 * itself. Time is moved by advancing the game's clock.
 */
using Brantol.Core;
using Brantol.Core.Gachas;
using Brantol.Engine.Rendering;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class TemplateChestTests : IDisposable
{
    /// <summary>
    /// Success and error codes share one variable, so this value must differ from each code the
    /// tests expect.
    /// </summary>
    private const int Opened = 0;

    private readonly TestGame _game = TestGame.Start(TestGameOptions.Template).FinishTour();
    private int? _outcome;

    private ChestSystem Chests => _game.Get<ChestSystem>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ChestsOpenByWaitingOrForGemsAndOnlyOnce()
    {
        Assert.Equal(1813, Start("CHEST_9"));
        // 1816 answers both a finish for a chest that was not started and a second start of one
        // that was. 1850 answers a finish that comes before the time is up.
        Assert.Equal(1816, Await(() => Chests.FinishOpen("CHEST_1", "CHEST_1", OnPrizes, OnError)));
        Assert.All(["CHEST_1", "CHEST_2", "FREE_CHEST"], (string id) => Assert.Equal(Opened, Start(id)));
        Assert.Equal(1816, Start("CHEST_1"));
        Assert.Equal(1850, Await(() => Chests.FinishOpen("CHEST_1", "CHEST_1", OnPrizes, OnError)));

        _game.Clock.Advance(TimeSpan.FromSeconds(90));
        // Asked before opening, because an opened chest leaves the warehouse. After 90 seconds the
        // rest costs one gem, which takes the gems from 100 to 99.
        var price = Chests.GetOpenInstantlyPriceQuantity(_game.Get<ChestWarehouse>().Find("CHEST_2")!, out _);
        Assert.Equal(Opened, Await(() => Chests.FinishOpenInstantly("CHEST_2", "CHEST_2", OnPrizes, OnError)));
        Assert.Equal((1, 99), (price, Amount("GEMS")));

        // That makes 90 + 31 = 121 seconds in all, by which CHEST_1 is due. Paying to open it is
        // then refused, and an ordinary finish is the way.
        _game.Clock.Advance(TimeSpan.FromSeconds(31));
        Assert.Equal(1850, Await(() => Chests.FinishOpenInstantly("CHEST_1", "CHEST_1", OnPrizes, OnError)));
        _game.Server.Refuse("ChestsService/FinishOpen", 1850);
        // The client lets this request through and the server refuses it. The caller is given 2,
        // not the server's own code, and the chest stays: the same call succeeds once the server
        // is mended.
        Assert.Equal(2, Await(() => Chests.FinishOpen("CHEST_1", "CHEST_1", OnPrizes, OnError)));
        _game.Server.Mend();
        Assert.Equal(Opened, Await(() => Chests.FinishOpen("CHEST_1", "CHEST_1", OnPrizes, OnError)));
        Assert.Equal(Opened, Await(() => Chests.FinishOpenFree("FREE_CHEST", OnPrizes, OnError)));
        Assert.Equal(["CHEST_3"], _game.Get<ChestWarehouse>().Select(chest => chest.data.id));

        // A closed chest costs its whole time, although its record has none left.
        _game.Get<UserController>().SpendResource("GEMS", 97);
        _game.Get<BuildingSystem>().Update();
        // Too few gems are left for the whole time, so the request is refused and the chest is
        // still there after the restart.
        Assert.Equal(1801, Await(() => Chests.OpenInstantly("CHEST_3", "CHEST_3", OnPrizes, OnError)));

        _game.Restart();
        Assert.Equal(["CHEST_3"], _game.Get<ChestWarehouse>().Select(chest => chest.data.id));
        // Prizes vary, so only the bounds of the total are checked.
        Assert.InRange(Amount("GOLD"), 800, 1250);
    }

    [Fact]
    public void ChestIsDueOnTheVerySecondThatItsTimeRunsOut()
    {
        Assert.Equal(Opened, Start("CHEST_1"));
        var chest = _game.Get<ChestWarehouse>().Find("CHEST_1")!.data;
        // Stops one second short of the end, whatever the chest's length is.
        _game.Clock.Advance(Chests.GetOpenTimeLeft(chest) - TimeSpan.FromSeconds(1));
        Assert.Equal(1850, Refusal(() => Chests.FinishOpen("CHEST_1", "CHEST_1", OnPrizes, OnError)));

        _game.Clock.Advance(TimeSpan.FromSeconds(1));
        // On the very second it is due, the paid way is already closed and the ordinary one open.
        Assert.Equal(1850, Refusal(() => Chests.FinishOpenInstantly("CHEST_1", "CHEST_1", OnPrizes, OnError)));
        Assert.Equal(Opened, Await(() => Chests.FinishOpen("CHEST_1", "CHEST_1", OnPrizes, OnError)));
    }

    [Fact]
    public void GachaScreenShowsTheServersPrizesUntilItIsClosed()
    {
        _game.OpenExample("Gacha").Tap("OpenChestButton").Settle();
        // The player starts with 500 gold and 200 wood, so the differences are what was granted,
        // and the screen has to show those same numbers.
        Assert.Equal([$"{Amount("GOLD") - 500}", $"{Amount("WOOD") - 200}"], _game.ReadAll("GachaMenu/Prizes"));
        Assert.Equal(97, Amount("GEMS"));

        var menu = Scenes.Find<ExampleGachaMenu>()!;
        Catalog.Add("../SQUIRE", Catalog.Find<Blueprint>("SQUIRE")!);
        _game.Host.ExpectError("Unable to find ../SQUIRE in resources");
        _game.Host.ExpectError("Unable to load PEARLIcon from resources");
        // One prize of each type, the first with nothing but its type. The values 250 and 3 occur
        // once each, so an icon can be found by its value.
        menu.AssociatePrizes([
            new() { type = "ITEMS" },
            new() { type = "CHARACTERS", json = "../SQUIRE" },
            new() { type = "RESOURCES", json = "GEMS", value = 250, highlight = true },
            new() { type = "RESOURCES", json = "PEARL", value = 3 },
        ]);
        _game.Tap("OpenChestButton").Settle();
        Assert.Equal(2, menu.CharacterPlaceHolder.GetAllInChildren<MeshRenderer>().Count);
        var (gems, pearls) = (Icon(menu, 250), Icon(menu, 3));
        Assert.Equal(("250", gems.HighlightColor), (gems.ValueText.Text, gems.ImgHolder.Color));
        Assert.NotNull(gems.ImgHolder.Sprite);
        // The missing picture leaves Icon null, but the value is still shown, without the
        // highlight.
        Assert.Equal(("3", false, null), (pearls.ValueText.Text, pearls.ImgHolder.Color == pearls.HighlightColor, pearls.Icon));

        _game.Back().Advance(0.5f);
        Assert.Equal(
            (0, 0, false), (menu.CharacterPlaceHolder.Children.Count, menu.IconsGrid.Children.Count, menu.PreviewCamera.Enabled));
    }

    /// <summary>
    /// Single also fails when two icons carry the value, so a prize shown twice is noticed.
    /// </summary>
    private static IconGachaView Icon(ExampleGachaMenu menu, int value) =>
        menu.IconsGrid.GetAllInChildren<IconGachaView>().Single(view => view.Model.value == value);

    private int Amount(string resource) => _game.Get<UserController>().GetResourceAmount(resource);

    private int? Start(string id) => Await(() => Chests.StartOpen(id, () => _outcome = Opened, OnError));

    private int? Await(Action request)
    {
        // The returned value is ignored here: an answer that came at once is already in _outcome
        // and ends the wait below.
        Refusal(request);
        _game.RunUntil(() => _outcome is not null);
        return _outcome;
    }

    /// <summary>What the service answers before it sends anything.</summary>
    private int? Refusal(Action request)
    {
        _outcome = null;
        request();
        return _outcome;
    }

    /// <summary>
    /// Any number of prizes other than three gives -1, which no test expects.
    /// </summary>
    private void OnPrizes(GachaPrizesModel[] prizes) => _outcome = prizes.Length == 3 ? Opened : -1;

    private void OnError(int errorCode) => _outcome = errorCode;
}
