/*
 * Drives buttons, tabs, a toggle and a scrolling list with a simulated pointer and checks their
 * clicks, looks and sizes. Each test builds its widgets from squares on the shared rig, calls
 * Start to inject them and let them settle, and then acts through Player. Time passes only when
 * the player or host advances, so animations are checked at chosen moments.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.Headless;
using Brantol.Engine.UI;

namespace Brantol.Tests.Core;

public sealed class ButtonTests : IDisposable
{
    private readonly UiRig _rig = new();

    private Driver Player => _rig.Player;

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// A null filter lets the tap through, and a name lets through only the object so named.
    /// "Extra" is on the list without callbacks, so it clicks but raises neither handled nor
    /// unhandled. "Nothing" has an image but no button, so its tap is unhandled even with no
    /// filter.
    /// </summary>
    [Theory]
    [InlineData(null, "Target", "click handled")]
    [InlineData("Target", "Target", "click handled")]
    [InlineData("Target", "Extra", "click")]
    [InlineData("Target", "Other", "unhandled")]
    [InlineData("", "Target", "unhandled")]
    [InlineData(InputConstants.LOCK_ALL_FILTER, "Target", "unhandled")]
    [InlineData(null, "Nothing", "unhandled")]
    public void TheFilterDecidesWhatATapReaches(string? filter, string tapped, string expected)
    {
        List<string> heard = [];
        var square = _rig.Square(tapped);
        if (tapped != "Nothing") square.Add<Button>().Clicked += () => heard.Add("click");
        (_rig.Filter.clickableObject, _rig.Filter.clickableWithoutCallbackObjects) = (filter, ["Extra"]);
        (_rig.Filter.onTouchHandled, _rig.Filter.onTouchUnhandled) = (() => heard.Add("handled"), () => heard.Add("unhandled"));
        _rig.Start();

        // The tapped square sits in the middle of the canvas, so the centre of the screen hits it.
        Player.TapScreen(Screen.Size / 2);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void AButtonClicksWhereverItIsLetGoAndWhenItIsSwitchedOffWhileHeld()
    {
        var clicks = 0;
        var square = _rig.Square("Button");
        var button = square.Add(new ButtonBase { Background = square.Require<Image>() });
        button.onClick += () => clicks++;
        _rig.Start();

        Player.PressAt(Player.Aim("Button")).Advance(0.3f);
        // After 0.3 seconds the pressed look has settled: nine tenths of the size and a background
        // darkened to 0.75.
        Assert.Equal((0.9f, 0.75f), (square.LocalScale.X, button.Background.Color.R));
        // Vector2.One lies near the screen's corner, well off the button, and letting go there
        // still counts as the first click.
        Player.MoveTo(Vector2.One).Release().Advance(0.3f);
        Assert.Equal((1, 1f, Color.White), (clicks, square.LocalScale.X, button.Background.Color));

        button.interactable = false;
        Player.TapScreen(Screen.Size / 2);
        button.interactable = true;
        Player.PressAt(Player.Aim("Button"));
        // The tap while not interactable added nothing. Switching the node off during a press must
        // still deliver that click on release, which makes the total 2.
        square.SetActive(false);
        Player.Release();
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void DraggingAListFromAButtonScrollsAndDoesNotClick()
    {
        var list = _rig.Square("List");
        var content = _rig.Square("Row", 0, list);
        // The row is 1000 high in a list of 100, which gives the view something to scroll. It also
        // carries the button, so the same press could become a click or a drag.
        content.SizeDelta = new Vector2(100, 1000);
        var view = list.Add(new ScrollView { Content = content });
        content.Add(new ButtonBase { Background = content.Require<Image>() }).onClick += () => Assert.Fail("It clicked.");
        _rig.Start();
        view.VerticalPosition = 1;

        Player.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 200));

        Assert.True(view.Enabled && view.VerticalPosition < 1);
    }

    [Fact]
    public void AHeldRepeatableButtonPausesOnceThenSpeedsUpAndLetsGoWhenSwitchedOff()
    {
        List<double> times = [];
        var square = _rig.Square("Button");
        var button = square.Add(new ButtonRepeatable { Background = square.Require<Image>() });
        button.onClick += () => times.Add(Frame.Time);
        _rig.Start();

        Player.PressAt(Player.Aim("Button")).Advance(5);
        // Pairs each click time with the next, so n clicks give n - 1 gaps: times 0, 0.5 and 0.7
        // would give 0.5 and 0.2. ToList fixes the gaps here, before later clicks join the list.
        var gaps = times.Zip(times.Skip(1), (earlier, later) => later - earlier).ToList();
        // Switching off ends the press, so switching on again and releasing must add no click.
        // That is why held has to equal gaps.Count + 1 below.
        button.interactable = false;
        Player.Advance(0.05f);
        Assert.False(button.IsPressedDown);
        button.interactable = true;
        Player.Release().Advance(1);
        var held = times.Count;
        // Two taps 0.05 seconds apart both count, as the half-second pause applies within one hold
        // and not between presses.
        Player.Tap("Button").Advance(0.05f).Tap("Button");

        Assert.Equal(0.5, gaps[0], tolerance: 0.02);
        Assert.Equal(0.2, gaps[1], tolerance: 0.02);
        Assert.Equal(0.05, gaps[^1], tolerance: 0.02);
        Assert.Equal(gaps.Count + 1, held);
        Assert.Equal(held + 2, times.Count);
    }

    [Fact]
    public void ExactlyOneTabIsSelected()
    {
        var group = _rig.Canvas.Add<TabButtonsGroup>();
        var tabs = Enumerable.Range(0, 3).Select(AddTab).ToList();
        _rig.Start();
        List<int> heard = [];
        // Initialize comes before the subscription, so a selection made while initialising would
        // not be heard.
        group.Initialize();
        group.onTabSelected += heard.Add;
        group.Select(1);
        group.Select(5);

        Player.Advance(1).Tap("Tab1").Tap("Tab2").Tap("Tab0").Advance(1);

        // Tab 1 is both selected by code and tapped, but heard once. Index 5 has no tab and
        // changes nothing. The tap on Tab0 comes straight after the one on Tab2, with no time
        // between them, and leaves Tab2 selected.
        Assert.Equal([1, 2], heard);
        Assert.Equal([false, false, true], tabs.Select(tab => tab.IsSelected));
        Assert.Equal([false, false, true], tabs.Select(tab => tab.SelectedArea.Node.ActiveSelf));
        Assert.Equal([100f, 100f, 150f], tabs.Select(tab => tab.Rect.Width));
    }

    [Fact]
    public void DeselectingATabInTheMiddleOfItsSelectionEndsOnItsPlainFace()
    {
        var tab = AddTab(0);
        _rig.Start();
        tab.Initialize();

        tab.Select();
        // Stops partway through the selection animation, so Deselect has to overrule a running
        // transition. Leftovers of it would show as a wrong width, a faded area or both areas
        // active.
        Player.Advance(0.05f);
        tab.Deselect();
        Player.Advance(1);

        Assert.Equal((true, 1f), (tab.NonSelectedArea.Node.ActiveSelf, tab.NonSelectedArea.Alpha));
        Assert.Equal((false, false, 100f), (tab.SelectedArea.Node.ActiveSelf, tab.IsTransitioning, tab.Rect.Width));
    }

    [Fact]
    public void AToggleWithoutANameShrinksBack()
    {
        var square = _rig.Square("Toggle");
        square.Add<Toggle>();
        var toggle = square.Add(new ButtonToggle
        {
            Element = square.Add<LayoutElement>(),
            Background = square.Require<Image>(),
            NormalSize = new Vector2(100),
            ExpandedSize = new Vector2(300, 100),
        });
        _rig.Start();

        // The first tap grows the element from 100 by 100 to 300 by 100 and the second shrinks it
        // again. No name label is assigned, so neither direction may depend on one.
        Player.Tap("Toggle").Advance(1);
        Assert.Equal(toggle.ExpandedSize, toggle.Element.PreferredSize);
        Player.Tap("Toggle").Advance(1);
        Assert.Equal(toggle.NormalSize, toggle.Element.PreferredSize);
    }

    private TabButton AddTab(int index)
    {
        // Tabs stand 200 apart, so even one widened to 150 does not cover its neighbour and taps
        // stay unambiguous.
        var square = _rig.Square($"Tab{index}", index * 200);
        return square.Add(new TabButton
        {
            Background = square.Require<Image>(),
            SelectedArea = _rig.Square("On", 0, square).Add<CanvasGroup>(),
            NonSelectedArea = _rig.Square("Off", 0, square).Add<CanvasGroup>(),
            ResizableArea = square.Add<CanvasGroup>(),
            NonSelectedWidth = 100,
            SelectedWidth = 150,
        });
    }
}
