/*
 * Keeps the debug menus that game code registers, opens one at a time, and draws the bar and the
 * open menu while the editor is shown. A menu's name is its key in the dictionary, and the empty
 * name means that none is open. Every change of menu goes through EnableMenu, while the stack
 * holds the names to go back to. OnUpdate turns a long press into Toggle, and Draw reads the
 * resulting state afresh on each call.
 */
using Brantol.Engine.Input;
using Brantol.Engine.UI;

namespace brantol.gameeditor;

/// <summary>The testers' menus of a debug build. A long press anywhere shows or hides their bar.</summary>
public sealed class GameEditor : Component
{
    public const float TOGGLE_PRESS_TIME = 1;
    /// <summary>
    /// Squared, so that the check needs no root: 4 allows a drift of less than 2 units from where
    /// the press began.
    /// </summary>
    public const float MAX_PRESS_DISTANCE_SQR = 4;

    private readonly Dictionary<string, IGameEditorMenu> _menusDictionary = [];
    private readonly List<IGameEditorMenu> _menuBarMenusList = [];
    private readonly Stack<string> _menuStack = [];

    private string _currentMenuName = "";
    private float _pressTime;
    private Vector2 _startPressPosition;
    /// <summary>
    /// Set once a press has been judged, so that holding on does not toggle again. Lifting clears
    /// it.
    /// </summary>
    private bool _pressHandled;

    public static GameEditor? instance => Runtime.Local<Slot>().Editor;

    public GameEditorSettings settings { get; private set; } = null!;

    public bool isShown { get; private set; }

    public bool isMenuSelected => _currentMenuName.Length > 0;

    public bool isLeftPaneOpen => isMenuSelected;

    /// <summary>Does nothing in a game without an editor.</summary>
    public static void RegisterMenu(IGameEditorMenu menu)
    {
        if (instance is not { } editor) return;

        // Add throws on a name that is taken, before the bar's list is touched, so a rejected menu
        // leaves no button behind.
        editor._menusDictionary.Add(menu.name, menu);
        if (menu.showInMenuBar) editor._menuBarMenusList.Add(menu);
    }

    public void PushMenu(string menuName)
    {
        if (isMenuSelected) _menuStack.Push(_currentMenuName);
        EnableMenu(menuName);
    }

    public void PopMenu()
    {
        // With an empty stack nothing happens and the first menu stays open. ClearMenu is what
        // closes it.
        if (_menuStack.TryPop(out var menuName)) EnableMenu(menuName);
    }

    public void GoBack() => PopMenu();

    /// <summary>The menu that was open becomes the one way back.</summary>
    public void StartNewMenuStack(string menuName)
    {
        _menuStack.Clear();
        PushMenu(menuName);
    }

    public void ClearMenu()
    {
        _menuStack.Clear();
        EnableMenu("");
    }

    public void EnableMenu(string name)
    {
        // Looked up before anything changes, so an unregistered name throws here and leaves the
        // current menu open.
        var next = name.Length == 0 ? null : _menusDictionary[name];
        GetCurrentMenu()?.Disable();
        _currentMenuName = name;
        next?.Enable();
    }

    public IGameEditorMenu? GetCurrentMenu() => _menusDictionary.GetValueOrDefault(_currentMenuName);

    public void Toggle() => isShown = !isShown;

    /// <summary>Whether the editor covers a point, measured from the screen's top-left corner.</summary>
    public bool InGameEditor(float x, float y) =>
        isShown && (y < settings.menuY || (isMenuSelected && x < settings.menuWidth + settings.menuBarPadding));

    protected override void OnCreated()
    {
        // A second editor removes itself. The check in OnDestroyed then keeps its removal from
        // emptying the first one's slot.
        if (instance is not null)
        {
            Remove();
            return;
        }

        Runtime.Local<Slot>().Editor = this;
        // The font size is read once, here, so Configure must have run before.
        Node.Add(new GuiCanvas(Draw) { FontSize = settings.fontSize });
    }

    protected override void OnUpdate()
    {
        if (!App.IsDebugBuild || !Pointer.IsDown)
        {
            (_pressTime, _pressHandled) = (0, false);
            return;
        }

        if (_pressTime == 0) _startPressPosition = Pointer.Position;
        _pressTime += Frame.Delta;
        if (_pressHandled || _pressTime < TOGGLE_PRESS_TIME) return;

        // Set before the distance is checked, so a press that has wandered is spent too. A drift
        // of (1, 1) gives 2 and toggles, while (2, 0) gives 4 and does not.
        _pressHandled = true;
        if (Vector2.DistanceSquared(Pointer.Position, _startPressPosition) < MAX_PRESS_DISTANCE_SQR) Toggle();
    }

    protected override void OnDestroyed()
    {
        if (instance == this) Runtime.Local<Slot>().Editor = null;
    }

    [Inject]
    private void Configure(GameEditorSettings editorSettings)
    {
        settings = editorSettings;
        settings.EnableMobileUI();
    }

    private void Draw()
    {
        if (!isShown) return;

        var padding = settings.menuBarPadding;
        Gui.BeginArea(padding, padding, Screen.Width - 2 * padding, settings.menuBarHeight, Axis.Horizontal);
        for (var i = 0; i < _menuBarMenusList.Count; i++)
        {
            var name = _menuBarMenusList[i].name;
            if (!Gui.Button(name, settings.menuBarButtonWidth)) continue;

            if (name == _currentMenuName) ClearMenu();
            else StartNewMenuStack(name);
        }

        Gui.End();
        // Read after the buttons, so a click shows its menu in the same pass.
        if (GetCurrentMenu() is not { } menu) return;

        Gui.BeginArea(padding, settings.menuY, settings.menuWidth, settings.menuHeight);
        menu.DrawEditor();
        Gui.End();
    }

    private sealed class Slot
    {
        public GameEditor? Editor { get; set; }
    }
}
