/*
 * Drives the build menu of one zone by taps, and checks what a build costs, when it is refused and
 * that it gains exactly one level. A test reads money or gems, opens the zone, taps and lets game
 * time run until the menu or the model shows the outcome. xUnit constructs the class anew for each
 * test, so the games share no state, and Dispose ends each one.
 */
using Brantol.Kes.Game.UI;
using Brantol.Kes.Game.UI.Menus.Zone;
using Brantol.Kes.Game.UI.Popups.Common;
using Brantol.Kes.Modules.Zones;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class BuildMenuTests : IDisposable
{
    private const string ControlRoom = "C01_CONTROLROOM_1";
    private const string SpendGems = "User/UsePremium";

    private readonly TestGame _game = TestGame.Start().ClaimDailyGift();

    private KesZoneController Plot => _game.Zone(ControlRoom);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void DoubleClickStartsOneBuildAndSpendsNoGemsAndTheMenuClosesAtItsEnd()
    {
        var gems = _game.Gems;
        _game.OpenZone(ControlRoom).SetMoney(Plot.NextLevelPrice * 2).Step();
        // Twice the price is in hand, so a second charge would go through and show up as a lower
        // balance than this.
        var left = _game.Money - Plot.NextLevelPrice;
        var button = _game.Aim("BuildButton");

        _game.TapScreen(button).TapScreen(button);
        Assert.Equal(left, _game.Money);

        // The build ends behind the request for a review, which is not the build menu's to close.
        _game.RunUntil(() => Plot.IsBuilt, 60).Advance(1).Tap("NoButton").RunUntil(() => !_game.IsShown("BuildMenu"), 2);
        Assert.Equal((1, gems), (Plot.Model.Level, _game.Gems));
    }

    [Fact]
    public void MoneyDoesNotMakeUpForEnergy()
    {
        // The money is ample, which leaves energy as the one thing that can hold the build back.
        Plot.Model.Template.energyConsumed = [1000];
        _game.OpenZone(ControlRoom).SetMoney(1e9).Step().Tap("BuildButton");

        Assert.True(_game.IsShown("BuildMenu/EnergyAlert"));
        Assert.False(Plot.Build.IsBuilding);
    }

    [Fact]
    public void GemsFinishTheBuildOnlyWhenTheServerTakesThem()
    {
        var gems = _game.Gems;
        Plot.Build.LevelUp();
        // With the gem request dropped, the popup comes up, the build goes on and no gem is lost.
        _game.Server.Drop(SpendGems);
        _game.OpenZone(ControlRoom).Tap("FinishButton").RunUntil(() => _game.Get<SimplePopup>().HasFocus);
        Assert.True(Plot.Build.IsBuilding);
        Assert.Equal(gems, _game.Gems);

        _game.Server.Mend();
        _game.Back().Click("FinishButton").RunUntil(() => !_game.IsShown("BuildMenu"), 3);
        Assert.Equal(1, Plot.Model.Level);
        Assert.True(_game.Gems < gems);
    }

    [Fact]
    public void BuildThatEndsDuringThePaymentGainsOneLevel()
    {
        Plot.Build.LevelUp();
        _game.OpenZone(ControlRoom).Tap("FinishButton");
        // The build ends while the payment from the tap is still under way; the level must be 1
        // afterwards, not 2.
        Plot.Build.FinishBuildingProcess();

        _game.Advance(3);
        Assert.Equal(1, Plot.Model.Level);
        Assert.Empty(_game.Get<KesUISystem>().MenusStack);
    }
}
