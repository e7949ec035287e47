/*
 * Checks the menu stack of a UI system: which menu has focus, in what order menus are drawn, and
 * when input is locked. The constructor builds four fading menus and the system that owns them,
 * then injects and initialises it. Tests show and hide menus, advance the host past the fades or
 * into them, and read the focus, the stack and the input filter. Open is the settled route, while
 * direct ShowMenu calls leave transitions running.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Tests.Core;

public sealed class MenuStackTests : IDisposable
{
    private readonly UiRig _rig = new();
    private readonly TickingSystem _ui;
    private readonly FadingMenu _a, _b, _slow;

    public MenuStackTests()
    {
        (_a, _b, _slow) = (AddMenu("A", -200, 0.2f), AddMenu("B", 0, 0.2f), AddMenu("Slow", 200, 1));
        _ui = _rig.Canvas.Add(new TickingSystem
        {
            UiContainer = _rig.Square("Ui", 500),
            MenusContainer = _rig.Square("Menus", 500),
            TopBarRect = _rig.Square("TopBar", 500),
            MainMenu = AddMenu("Main", -400, 0.2f),
        });
        _rig.Start();
        _ui.Initialize();
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void OnlyTheTopMenuIsFocusedTickedAndClosable()
    {
        var inner = _rig.Square("Inner", 0, _b.Node).Add(new Canvas { SortingOrder = 5 });
        Open(_a, _b);
        // Menus are numbered from 100 upwards, and a nested canvas keeps its own order as an
        // offset: 101 + 5 = 106.
        Assert.Equal([100, 101, 106], [_a.SortingOrder, _b.SortingOrder, inner.SortingOrder]);
        Assert.Equal([false, true], [_a.HasFocus, _b.HasFocus]);

        var elapsed = _a.VisibleElapsedTime;
        // A lies below B, so its close button does nothing and its visible time stands still for
        // the whole second.
        _rig.Player.Tap("A/Close").Advance(1);
        Assert.Equal((_b, elapsed), (_ui.TopMostMenu, _a.VisibleElapsedTime));

        _rig.Player.Back().Advance(1);
        Assert.True(_a.HasFocus);
        Assert.False(_b.Node.ActiveSelf);

        // Once A is closed the stack is empty, so Back asks to close the game instead.
        _rig.Player.Tap("A/Close").Advance(1).Back();
        Assert.Equal((null, 1), (_ui.TopMostMenu, _ui.CloseRequests));
    }

    [Fact]
    public void HidingInTheFrameOfTheShowIsRefusedAndTheMenuStillWorks()
    {
        _rig.Host.ExpectError("is transitioning");
        var completed = false;
        _ui.ShowMenu(_a);
        // The refused hide logs an error, yet its sequence must still complete, or a caller
        // waiting on it would hang.
        _ui.HideMenu(_a).OnComplete(() => completed = true);
        _rig.Host.Advance(1);
        Assert.True(completed && _a.HasFocus && _a.Node.ActiveSelf);

        _rig.Player.Tap("A/Close").Advance(1);
        Open(_a);
        Assert.True(_a.HasFocus);
    }

    [Fact]
    public void SwappingTheTopMenuLocksInputToTheEndAndLeavesOneFocus()
    {
        Open(_a, _b);
        _ui.HideMenu(_b);
        _ui.ShowMenu(_slow);
        // At 0.5 seconds B's fade of 0.2 is over but the slow menu's fade of 1 is not. The lock
        // must last until the longer one ends, and Back is ignored meanwhile.
        _rig.Player.Advance(0.5f).Back();
        Assert.Equal(InputConstants.LOCK_ALL_FILTER, _rig.Filter.clickableObject);

        _rig.Host.Advance(1);
        Assert.Null(_rig.Filter.clickableObject);
        Assert.Equal([false, false, true], [_a.HasFocus, _b.HasFocus, _slow.HasFocus]);
    }

    [Fact]
    public void MenusShownInOneFrameStackInOrder()
    {
        _ui.ShowMenu(_slow);
        _ui.ShowMenu(_a);
        _rig.Host.Advance(2);
        // Order follows the calls and not the fades: the slow menu gets 100 although A, at 101,
        // finishes fading first.
        Assert.Equal((100, false, 101, true), (_slow.SortingOrder, _slow.HasFocus, _a.SortingOrder, _a.HasFocus));

        _rig.Player.Back().Advance(1).Back().Advance(2);
        Assert.Null(_ui.TopMostMenu);
    }

    [Fact]
    public void RequestsInTheWrongStateChangeNothing()
    {
        _rig.Host.ExpectError("not the top most menu");
        _rig.Host.ExpectError("not on the menus stack");
        // Showing A again while it lies below B does not raise it. The stack lists its top first,
        // so it stays B, A; hiding A is then refused as not top most, and hiding the slow menu as
        // not on the stack.
        Open(_a, _b, _a);
        _ui.HideMenu(_a);
        _ui.HideMenu(_slow);
        _rig.Host.Advance(1);

        Assert.Equal([_b, _a], _ui.MenusStack);
        Assert.False(_rig.Filter.isFilterEnabled);
    }

    [Fact]
    public void TheMainMenuKeepsItsFocusUnderTheStack()
    {
        _ui.ShowMainMenu();
        Open(_a);
        Assert.True(_ui.MainMenu.HasFocus);

        bool? wasVisible = null;
        // Focus goes at once, but the callback runs only after the menu is no longer visible. The
        // variable starts as null, so the last assertion also fails if the callback never ran.
        _ui.HideMainMenu(() => wasVisible = _ui.MainMenu.IsVisible);
        Assert.False(_ui.MainMenu.HasFocus);
        _rig.Host.Advance(1);
        Assert.False(wasVisible);
    }

    private void Open(params Menu[] menus)
    {
        foreach (var menu in menus)
        {
            _ui.ShowMenu(menu);
            // Outlasts the longest fade, 1 second, so each menu has settled before the next is
            // shown.
            _rig.Host.Advance(1.5f);
        }
    }

    private FadingMenu AddMenu(string name, float x, float duration)
    {
        var screen = _rig.Square(name, x);
        // The menu starts switched off, and its canvas and group are in place before the menu
        // component is added and initialised.
        screen.SetActive(false);
        screen.Add<Canvas>();
        screen.Add<CanvasGroup>();
        var menu = screen.Add(new FadingMenu(duration) { CloseButton = _rig.Square("Close", 0, screen).Add<Button>() });
        menu.Initialize();
        return menu;
    }

    private sealed class FadingMenu(float duration) : PlainMenu
    {
        protected override Sequence ShowInternal() => UIAnimations.FadeIn(CanvasGroup, duration);

        protected override Sequence HideInternal() => UIAnimations.FadeOut(CanvasGroup, duration);
    }

    private sealed class TickingSystem : UISystem
    {
        public int CloseRequests { get; private set; }

        /// <summary>
        /// The system's Tick is driven from here by frame time.
        /// </summary>
        protected override void OnUpdate() => Tick(Frame.Delta);

        protected override void ShowCloseGamePopup() => CloseRequests++;
    }
}
