/*
 * Drives the in-game editor through simulated touches, clicks and keys. The constructor installs
 * and injects the editor in a debug-build UI rig before attaching its node. Tests register Page
 * menus, whose drawing code is a delegate, and then open the editor by a long press or with
 * Toggle. Click taps buttons by their labels and returns the name of the menu that is then
 * current.
 */
using brantol.gameeditor;
using Brantol.Engine.Headless;
using Brantol.Engine.Input;
using Brantol.Engine.UI;

namespace Brantol.Tests.Core;

public sealed class GameEditorTests : IDisposable
{
    private readonly UiRig _rig = new(isDebugBuild: true);
    private readonly GameEditor _editor;

    public GameEditorTests()
    {
        var node = new Node("Editor");
        _editor = node.Add<GameEditor>();
        _rig.Container.Install(new DIGameEditorInstaller());
        _rig.Container.InjectTree(node);
        _rig.Host.Root.AddChild(node);
    }

    private Driver Player => _rig.Player;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Row one passes both limits. Row two moves 3 units, which is too far, and row three is
    /// released after half a second, which is too soon.
    /// </summary>
    [Theory]
    [InlineData(1, 3, true)]
    [InlineData(3, 3, false)]
    [InlineData(0, 0.5f, false)]
    public void ALongStillPressShowsItOnce(float drift, float seconds, bool isShown)
    {
        Player.PressAt(new Vector2(300)).MoveTo(new Vector2(300 + drift, 300)).Advance(seconds).Release();

        Assert.Equal(isShown, _editor.isShown);
    }

    [Fact]
    public void MenusOpenGoBackAndClose()
    {
        // Inner is kept out of the menu bar, so it can be reached only by the push from Outer.
        GameEditor.RegisterMenu(new Page("Inner", false, () => GameEditorUI.BackButton()));
        GameEditor.RegisterMenu(new Page("Outer", true, () =>
        {
            if (Gui.Button("More")) _editor.PushMenu("Inner");
        }));
        _editor.Toggle();

        Assert.Equal("Inner", Click("Outer", "More"));
        Assert.Equal("Outer", Click("Back"));
        // Tapping the bar button of the menu that is already open closes it, leaving no current
        // menu.
        Assert.Null(Click("Outer"));
    }

    [Fact]
    public void FieldsKeepWhatTheyCanRead()
    {
        // The page draws from these captured locals and stores each result back, so they hold the
        // fields' state between frames.
        var (count, speed, city, isOpen) = (12, -1.5f, "Nowhere", false);
        GameEditor.RegisterMenu(new Page("Values", true, () =>
        {
            count = GameEditorUI.IntField("Count", count);
            speed = GameEditorUI.FloatField("Speed", speed);
            city = GameEditorUI.ListPicker("City", city, ["First", "Second"], ref isOpen);
        }));
        _editor.Toggle();

        // The picker starts closed on a city that is not in its list and offers First as its
        // button. That tap opens the list, and Second then selects and closes it.
        Click("Values", "First", "Second");
        // The field holds 12. The letter is dropped and the 3 appended, which gives 123.
        Player.Tap(_editor.Node.GetInChildren<TextField>()!.Rect).Type("a3").Press(Key.Enter).Step();

        Assert.Equal((123, -1.5f, "Second", false), (count, speed, city, isOpen));
    }

    private string? Click(params string[] buttons)
    {
        // The steps let the page that the previous tap opened be drawn, so that the next button
        // exists when it is looked up.
        foreach (var button in buttons) Player.Step(2).Tap(button);
        return _editor.GetCurrentMenu()?.name;
    }

    private sealed record Page(string name, bool showInMenuBar, Action Draw) : IGameEditorMenu
    {
        public void Enable() { }

        public void Disable() { }

        public void DrawEditor() => Draw();
    }
}
