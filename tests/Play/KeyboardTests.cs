using Brantol.Engine.Input;
using Brantol.Kes.Game.UI;
using Brantol.Workbench;

namespace Brantol.Tests.Play;

public sealed class KeyboardTests
{
    [Fact]
    public void ArrowsAndEnterWorkTheHudButNotWhatIsCoveredOrFilteredOut()
    {
        using var game = TestGame.Start().Dismiss().WaitFor("SettingsButton");
        var ui = game.Get<KesUISystem>();

        // Enter alone presses nothing, and neither does it under a lock.
        game.Press(Key.Enter).Step(2);
        ui.InputModule.Lock();
        game.Press(Key.Up).Press(Key.Enter).Step(2);
        Assert.Null(ui.TopMostMenu);

        ui.InputModule.clickableObject = "SettingsButton";
        game.Press(Key.Up).Press(Key.Enter).Advance(1);
        Assert.True(game.IsShown("SettingsMenu"));

        // The close button is in the menu's top right corner, and the buttons behind the menu are out of reach.
        for (var i = 0; i < 6; i++) game.Press(Key.Up).Press(Key.Right);
        game.Press(Key.Enter).Advance(1);
        Assert.Null(ui.TopMostMenu);
    }
}
