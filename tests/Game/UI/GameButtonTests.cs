/*
 * Checks how the game's buttons and tabs act through a whole press: clicks, scale, tint and which
 * tab is selected. The tests build widgets on a WidgetRig through Button or Tab, drive them with
 * the rig's Player and read _clicks or the widgets' own state. Advance moves time on, so that
 * animations have run before their result is checked.
 */
using Brantol.Engine.UI;
using Brantol.Kes.Game.UI;

namespace Brantol.Tests.Game;

public sealed class GameButtonTests : IDisposable
{
    private readonly WidgetRig _rig = new();
    private int _clicks;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ClicksWhenLetGoAnywhereButNotInsideALockedGroup()
    {
        var group = _rig.Canvas.Add<CanvasGroup>();
        Button();

        // The pointer is let go at (10, 10), away from where it pressed, and the click must still
        // come.
        _rig.Player.PressAt(_rig.Player.Aim("Button")).MoveTo(new Vector2(10)).Release();
        Assert.Equal(1, _clicks);

        group.Interactable = false;
        _rig.Player.Tap("Button");
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void SwitchedOffWhileHeldItSpringsBackAndNeverClicks()
    {
        var button = Button();

        _rig.Player.PressAt(_rig.Player.Aim("Button")).Advance(0.3f);
        button.interactable = false;
        // The button is already off here, so letting go must not click, and 0.3 seconds go by for
        // it to spring back.
        _rig.Player.Release().Advance(0.3f);
        button.interactable = true;
        button.Node.SetActive(false);

        Assert.Equal((0, Vector3.One, Color.White), (_clicks, button.Node.LocalScale, button.Background.Color));
    }

    [Fact]
    public void NotificationOutlastsAClickAndLeavesNoTint()
    {
        var button = Button();
        button.NotificationColor = Color.Black;

        button.SetNotificationOn();
        _rig.Player.Tap("Button").Advance(0.7f);
        // The notification's black must still darken the white face after the click's own effect
        // has passed.
        Assert.InRange(button.Background.Color.R, 0, 0.5f);

        button.SetNotificationOff();
        _rig.Player.Advance(0.5f);
        Assert.Equal(Color.White, button.Background.Color);
    }

    [Fact]
    public void ShutTabStaysShutWhenItsNeighboursSwitch()
    {
        var group = _rig.Canvas.Add<KesTabButtonsGroup>();
        KesTabButton[] tabs = [Tab(0), Tab(1), Tab(2)];
        _rig.Start();
        group.Initialize();
        tabs[2].SetInteractableDisableFix(true);

        _rig.Player.Advance(0.5f).Tap("Tab1").Advance(0.5f).Tap("Tab2").Advance(0.5f);
        // Tab2 was shut, so tapping it leaves Tab1 selected, and its idle area stays at 0.6 while
        // the others switch.
        Assert.Equal([false, true, false], tabs.Select(tab => tab.IsSelected));
        Assert.Equal(0.6f, tabs[2].NonSelectedArea.Alpha);

        _rig.Player.Tap("Tab0");
        Assert.Equal(0, group.SelectedTabButtonIndex);
    }

    private KesButtonBase Button()
    {
        var face = _rig.Square("Button");
        var button = face.Node.Add(new KesButtonBase { Background = face });
        button.onClick += () => _clicks++;
        _rig.Start();
        return button;
    }

    private KesTabButton Tab(int index)
    {
        var face = _rig.Square($"Tab{index}", 120 * index);
        var (selected, idle) = (face.Node.AddChild(new UiNode("Selected")), face.Node.AddChild(new UiNode("Idle")));
        return face.Node.Add(new KesTabButton
        {
            Background = face,
            SelectedArea = selected.Add<CanvasGroup>(),
            NonSelectedArea = idle.Add<CanvasGroup>(),
            TabSelectedText = selected.Add<Label>(),
            TabDeselectedText = idle.Add<Label>(),
        });
    }
}
