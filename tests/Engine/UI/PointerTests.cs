/*
 * Checks how pointer input becomes enter, down, up, click and cancel calls, how a PointerModule
 * filters them, and how the immediate Gui widgets answer the player. Player or InputFeed supplies
 * the input, Probe and NameFilter write what they receive into the fixture's Heard list, and the
 * tests compare that list, mostly in order. The Gui tests instead run a callback that passes a
 * widget its value and keeps the value it returns.
 */
using Brantol.Engine.Input;
using Brantol.Engine.UI;

namespace Brantol.Tests.Engine;

public sealed class PointerTests : UiFixture
{
    private static readonly Vector2 Inside = new(50), Outside = new(600);

    [Fact]
    public void AClickShorterThanAFrameGoesToTheNearestHandlerInOrder()
    {
        // The icon covers the point but handles nothing, so the events must go up to its parent,
        // the button.
        Solid(Probed(Solid(Root, "Button", 0, 0, 100, 100)), "Icon", 40, 40, 20, 20);
        InputFeed.Current.MovePointer(Inside);
        InputFeed.Current.SetButton(true);
        // Press and release both arrive before the next step, so looking only at the button's
        // latest state would miss the click.
        InputFeed.Current.SetButton(false);
        Player.Step(2).MoveTo(Outside);
        Assert.Equal(["enter", "down", "up", "click 1", "exit"], Heard);
    }

    [Fact]
    public void ReleasingElsewhereIsAnUpWithoutAClick()
    {
        Probed(Solid(Root, "Button", 0, 0, 100, 100));
        Player.Drag(Inside, Outside);
        Assert.Equal(["enter", "down", "exit", "up"], Heard);
    }

    [Fact]
    public void QuickClicksAreCounted()
    {
        Probed(Solid(Root, "Button", 0, 0, 100, 100));
        Player.Tap("Button").Tap("Button").Advance(0.4f).Tap("Button");
        Assert.Equal(["click 1", "click 2", "click 1"], Heard.Where(heard => heard.Contains("click")));
    }

    [Fact]
    public void ADragCancelsThePressAndScrollsEvenIfThePressDisabledTheList()
    {
        var list = List(10);
        list.Content.Children[2].Add(new Probe(Heard) { Held = list });
        Player.PressAt(new Vector2(150, 150)).MoveTo(new Vector2(150, 230));
        // Row2's Probe turns the list off on the press and on again at the cancel; the drag of 80
        // must still move the list by 80.
        Assert.Equal(80, list.Offset.Y);

        Player.Release();
        Assert.Equal(["enter", "down", "exit", "cancel"], Heard.Take(4));
        Assert.DoesNotContain(Heard, heard => heard is "up" or "Row2");
    }

    [Fact]
    public void AModuleFiltersPressesAndTheWheelAndLetsGoOfWhatItLocksOut()
    {
        var list = List(10);
        Probed(Solid(Root, "Button", 0, 0, 100, 100));
        var filter = Root.Add(new NameFilter(Heard) { Allowed = "Row0" });
        Player.Tap("Row0").Tap("Row1").TapScreen(Outside).Wheel("List", -1).Advance(1);
        // Tapping empty space reports a null target, which prints as an empty name and leaves two
        // spaces.
        Assert.Equal(["Row0", "tap Row0 True", "tap Row1 False", "tap  False"], Heard);
        // 1 is the top, where the list began, so the refused wheel has not moved it.
        Assert.Equal(1, list.VerticalPosition);

        Heard.Clear();
        filter.Allowed = "Button";
        Player.PressAt(Inside);
        // Refusing the held target midway ends the press with a cancel in place of an up, and the
        // tap counts as refused.
        filter.Allowed = "Nothing";
        Player.Release();
        Assert.Equal(["enter", "down", "cancel", "tap Button False"], Heard);
    }

    [Fact]
    public void ImmediateWidgetsReturnWhatThePlayerDid()
    {
        var (clicks, isOn, text, amount) = (0, false, "a", 0f);
        Host.Root.AddChild("Editor").Add(new GuiCanvas(() =>
        {
            Gui.BeginArea(0, 0, 250, 600);
            if (Gui.Button("Count")) clicks++;
            isOn = Gui.Toggle(isOn);
            text = Gui.TextField(text);
            amount = Gui.Slider(amount, 0, 10);
            if (isOn) Gui.Label("Open");
            Gui.End();
        }));

        Player.Step().Tap("Count").Tap("Toggle").Tap("TextField").Type("bc").Press(Key.Backspace).Tap("Slider").Type("x");
        // Backspace turns "abc" into "ab", a tap in the middle of the slider gives 5 of 10, and
        // the "x" typed afterwards no longer reaches the text field.
        Assert.Equal((1, true, "ab", 5f), (clicks, isOn, text, amount));
        Assert.Equal("Open", Player.Read("Label"));
        Assert.False(Player.Tap("Toggle").IsShown("Label"));
    }

    [Fact]
    public void ImmediateScrollGoesWhereTheCallerPutsItAndReportsWhereThePlayerTookIt()
    {
        var (position, page) = (Vector2.Zero, "First");
        Host.Root.AddChild("Editor").Add(new GuiCanvas(() =>
        {
            Gui.BeginArea(0, 0, 250, 300);
            position = Gui.BeginScroll(position);
            for (var i = 0; i < 40; i++) Gui.Label($"{page} {i}");
            // The first End closes the scroll and the second the area.
            Gui.End();
            Gui.End();
        }));

        Player.Step().Wheel("Scroll", -3).Advance(1);
        Assert.True(position.Y > 100);

        // Another page in the same place gets the same view, which must not keep the first page's position.
        (position, page) = (Vector2.Zero, "Second");
        Player.Step(2);
        Assert.Equal(Vector2.Zero, position);
        Assert.Equal(Vector2.Zero, Host.Root.GetInChildren<ScrollView>()!.Offset);
    }

    private UiNode Probed(UiNode node) => node.Add(new Probe(Heard)).Rect;

    private sealed class Probe(List<string> heard) : UiComponent, IPressHandler, IClickHandler, IHoverHandler
    {
        /// <summary>
        /// When set, this view is disabled while the press lasts; when null, Probe only records.
        /// </summary>
        public ScrollView? Held { get; init; }

        public void OnPointerEnter(PointerEvent pointer) => heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");

        public void OnPointerDown(PointerEvent pointer) => Note("down", isHeld: true);

        public void OnPointerUp(PointerEvent pointer) => Note("up", isHeld: false);

        public void OnPointerCancel(PointerEvent pointer) => Note("cancel", isHeld: false);

        public void OnPointerClick(PointerEvent pointer) => heard.Add($"click {pointer.ClickCount}");

        private void Note(string what, bool isHeld)
        {
            heard.Add(what);
            Held?.Enabled = !isHeld;
        }
    }

    /// <summary>
    /// Lets through only targets with the allowed name, compared anew at each call, so a test can
    /// change the name during a press.
    /// </summary>
    private sealed class NameFilter(List<string> heard) : PointerModule
    {
        public required string Allowed { get; set; }

        protected override bool Accepts(Node target) => target.Name == Allowed;

        protected override void OnTapCompleted(Node? target, bool wasAccepted) => heard.Add($"tap {target?.Name} {wasAccepted}");
    }
}
