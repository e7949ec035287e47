using Brantol.Engine.Input;
using Brantol.Engine.Tweening;
using Brantol.Engine.UI;

namespace Brantol.Core.Game.UI;

/// <summary>
/// A scene's screens: the main menu, and a stack of menus of which only the top one has the focus. No tap gets through
/// while a stacked menu opens or closes.
/// </summary>
public class UISystem : Component
{
    private const float NotchedAspect = 0.4621f;
    private const float LargeUnsafeShare = 0.05f;
    private const float NotchHeight = 80;

    private readonly Stack<Menu> _menusStack = [];
    private readonly List<(Menu Menu, Sequence Sequence)> _transitions = [];
    private Tween? _mainMenuShow;

    public static bool HasNotch => IsEditorIphoneXResolution() || HasLargeSafeAreaAtTop();

    public int MenusInitialSortOrder { get; init; } = 100;

    public required UiNode UiContainer { get; init; }

    public required UiNode MenusContainer { get; init; }

    public required UiNode TopBarRect { get; init; }

    /// <summary>The heads-up screen, which is never stacked.</summary>
    public required Menu MainMenu { get; init; }

    public FilteredInputModule InputModule { get; private set; } = null!;

    public Menu? TopMostMenu => _menusStack.TryPeek(out var top) ? top : UIConstants.NO_MENU;

    /// <summary>The stacked menus, from the top down.</summary>
    public IReadOnlyCollection<Menu> MenusStack => _menusStack;

    /// <summary>True from the call that shows or hides a menu to the end of its animation, which clears the filter.</summary>
    public bool IsAnyMenuTransitioning => _transitions.Exists(static running => running.Sequence.IsActive);

    public static bool IsIphoneXResolution() => IsEditorIphoneXResolution();

    // Only an authoring editor previews a phone's shape, and the game never runs in one.
    public static bool IsEditorIphoneXResolution() => false;

    public static bool IsScreenIphoneXResolution() => Screen.Size.X / Screen.Size.Y <= NotchedAspect;

    public static bool HasLargeSafeAreaAtTop()
    {
        Debug.Log($"#UI# Detected full rect as {Screen.Size}. Safe area is {Screen.SafeSize}");
        return CalculateSafeResolutionVerticalDelta() > Screen.Height * LargeUnsafeShare;
    }

    public static float CalculateSafeResolutionVerticalDelta() => Screen.Size.Y - Screen.SafeSize.Y;

    public static float CalculateSafeResolutionHorizontalDelta() => Screen.Size.X - Screen.SafeSize.X;

    public void Initialize()
    {
        _menusStack.Clear();
        AdjustForNotch();
        InitializeInternal();
        MainMenu.Initialize();
        MainMenu.HideInstantly();
    }

    public void Dispose()
    {
        // Left to play, it would give the main menu focus after the services behind it have gone.
        _mainMenuShow?.Complete(withCallbacks: true);
        DropMenus();
        DisposeInternal();
        MainMenu.Dispose();
    }

    public void Tick(float deltaTime)
    {
        if (Keyboard.BackPressed && InputModule.clickableObject is null or "" or InputConstants.BACK_BUTTON_NAME)
        {
            if (TopMostMenu is { } top) top.OnAndroidBackButtonClicked();
            else ShowCloseGamePopup();
        }

        MainMenu.Tick(deltaTime);
        TopMostMenu?.Tick(deltaTime);
        TickInternal(deltaTime);
    }

    /// <summary>Stacks a menu now and returns its opening, which plays by itself. A refused one only logs.</summary>
    public Sequence ShowMenu(Menu menu)
    {
        var sequence = Tween.Sequence().WithTarget(this);
        if (_menusStack.Contains(menu) || menu.IsVisible)
            return Refuse("#UI# Menu is already somewhere in the menus stack. It can't be shown again.");
        if (menu.IsTransitioning)
            return Refuse("#UI# Menu is transitioning. The show commands will be ignored to not break the animations.");

        var previous = TopMostMenu;
        _menusStack.Push(menu);
        Debug.Log($"#UI# Added menu {menu} into the menus stack.");
        BeginTransition(menu, sequence);

        return sequence
            .AppendCallback(() =>
            {
                previous?.LoseFocus();
                menu.Node.SetActive(true);

                // Read only now: a menu stacked earlier in the same frame had no order yet when this one was asked for.
                menu.ChangeSortOrder(UIConstants.UI_SORT_ORDER_LAYER, previous?.SortingOrder + 1 ?? MenusInitialSortOrder);
                OnMenuShowStarted(menu);
            })
            .Append(menu.Show())
            .AppendCallback(() =>
            {
                menu.onCloseButtonClicked -= OnMenuCloseButtonClicked;
                menu.onCloseButtonClicked += OnMenuCloseButtonClicked;
                FocusIfOnTop(menu);
                EndTransition(sequence);
                OnMenuShowFinished(menu);
            });

        Sequence Refuse(string reason) => sequence.AppendCallback(() => Debug.Log(reason));
    }

    /// <summary>Unstacks the top menu now and returns its closing, which plays by itself. A refused one only logs.</summary>
    public Sequence HideMenu(Menu menu)
    {
        var sequence = Tween.Sequence().WithTarget(this);
        if (!_menusStack.Contains(menu)) return Refuse("is not on the menus stack. Ignoring the hide command.");
        if (menu.IsTransitioning || IsAboutToShow(menu))
            return Refuse("is transitioning. Ignoring hide command to avoid breaking the animations.");
        if (menu != TopMostMenu)
            return Refuse("is not the top most menu. Ignoring hide command. You should close menus in order from top to bottom.");

        BeginTransition(menu, sequence);
        _menusStack.Pop();
        Debug.Log($"#UI# Removed menu {menu} from the menus stack");
        var previous = TopMostMenu;

        return sequence
            .AppendCallback(() =>
            {
                menu.onCloseButtonClicked -= OnMenuCloseButtonClicked;
                menu.LoseFocus();
                OnMenuHideStarted(menu);
            })
            .Append(menu.Hide())
            .AppendCallback(() =>
            {
                EndTransition(sequence);
                OnMenuHideFinished(menu);
                menu.Node.SetActive(false);
            })
            .AppendCallback(() => FocusIfOnTop(previous));

        Sequence Refuse(string reason) => sequence.AppendCallback(() => Debug.LogError($"#UI# Menu {menu} {reason}"));
    }

    /// <summary>True when the menu is on top and at rest, so that hiding it would not be refused.</summary>
    public bool CanHideMenu(Menu menu) => menu == TopMostMenu && !menu.IsTransitioning && !IsAboutToShow(menu);

    public void HideTopMostMenu()
    {
        if (TopMostMenu is { } top) HideMenu(top);
    }

    public void ShowMainMenu(Action? onFinished = null)
    {
        if (MainMenu.IsVisible)
        {
            onFinished?.Invoke();
            return;
        }

        _mainMenuShow = MainMenu.Show().OnComplete(() =>
        {
            MainMenu.GainFocus();
            onFinished?.Invoke();
        });
    }

    /// <summary>The task is complete on return, and carries whatever starting the hide threw.</summary>
    public AsyncTask HideMainMenu(Action? onFinished = null)
    {
        try
        {
            MainMenu.LoseFocus();
            MainMenu.Hide().OnComplete(onFinished);
            return AsyncTask.CompletedTask;
        }
        catch (Exception exception)
        {
            // Few callers look at the task.
            Debug.LogException(exception);
            return AsyncTask.FromException(exception);
        }
    }

    public void OnMenuCloseButtonClicked(Menu menu)
    {
        if (menu != TopMostMenu)
        {
            Debug.LogError("#UI# Received close button event from a menu that's not at the top. Ignoring it.");
            return;
        }

        Debug.Log("#UI# Received close button event from the top most menu. Hiding it.");
        HideTopMostMenu();
    }

    /// <summary>The header is laid out with room for a notch above it, which a screen without one takes back.</summary>
    protected virtual void AdjustForNotch()
    {
        var hasNotch = HasNotch;
        Debug.Log(hasNotch ? "#UI# Adjusting UI for notch device." : "#UI# Adjusting ui for non-notch device.");
        var headerOffset = new Vector2(0, hasNotch ? 0 : NotchHeight);

        Debug.Log($"#UI# Applying header offset {headerOffset}");
        TopBarRect.AnchoredPosition = headerOffset;
        Debug.Log($"#UI# Applying menus offset {headerOffset / 2}");
        MenusContainer.AnchoredPosition = headerOffset / 2;
        MenusContainer.SetSize(Axis.Vertical, UiContainer.SizeDelta.Y + headerOffset.Y);
    }

    protected virtual void InitializeInternal() { }

    protected virtual void DisposeInternal() { }

    protected virtual void TickInternal(float deltaTime) { }

    protected virtual void OnMenuShowStarted(Menu menu) { }

    protected virtual void OnMenuShowFinished(Menu menu) { }

    protected virtual void OnMenuHideStarted(Menu menu) { }

    protected virtual void OnMenuHideFinished(Menu menu) { }

    protected virtual void ShowCloseGamePopup() { }

    [Inject]
    private void InjectDependencies(FilteredInputModule inputModule) => InputModule = inputModule;

    // The screens outlive a journey. One that was only forgotten would stay in view, deaf, and cover the next city.
    private void DropMenus()
    {
        while (_transitions is [var running, ..])
        {
            running.Sequence.Complete(withCallbacks: true);
            _transitions.Remove(running);
        }

        while (_menusStack.TryPop(out var menu))
        {
            menu.onCloseButtonClicked -= OnMenuCloseButtonClicked;
            menu.LoseFocus();
            OnMenuHideStarted(menu);
            menu.HideInstantly();
            menu.Node.SetActive(false);
        }
    }

    private bool IsAboutToShow(Menu menu) =>
        !menu.IsVisible && _transitions.Exists(running => running.Menu == menu && running.Sequence.IsActive);

    private void FocusIfOnTop(Menu? menu)
    {
        if (menu == TopMostMenu) menu?.GainFocus();
    }

    private void BeginTransition(Menu menu, Sequence sequence)
    {
        _transitions.Add((menu, sequence));
        InputModule.Lock();
    }

    private void EndTransition(Sequence sequence)
    {
        _transitions.RemoveAll(running => running.Sequence == sequence || !running.Sequence.IsActive);
        if (_transitions.Count == 0) InputModule.Unlock();
    }
}
