/*
 * Reacts to the menu stack of UISystem, whose overrides here run as a menu starts or finishes
 * showing or hiding. When a menu that hides the camera covers the studio, the camera and main menu
 * are switched off, and the header too unless the menu shows it; closing the lowest such menu
 * brings them back. Gameplay listeners hear of opened and closed menus, and an input filter is
 * applied again once transitions end. _isInitialized keeps the camera and header untouched until
 * start-up is complete and once disposal begins.
 */
using Brantol.Core.Game.UI;
using Brantol.Kes.Game.Events.Primary;
using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Game.UI.Menus.Dialog;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.Select;
using Brantol.Kes.Modules.Tutorial.Primary;

namespace Brantol.Kes.Game.UI;

/// <summary>The game scene's menu stack, and what the game does when a screen opens or closes.</summary>
public sealed partial class KesUISystem : UISystem
{
    [Inject] private readonly IGameplayEventsListener _gameplayEventsListener = null!;
    [Inject] private readonly ICameraService _cameraService = null!;
    [Inject] private readonly ISelectService _selectService = null!;
    [Inject] private readonly KesTutorialHelper _tutorialHelper = null!;
    [Inject] private readonly ITutorialService _tutorialService = null!;

    private bool _isInitialized;

    public required KesHeader KesHeader { get; init; }
    public required KesLoadingScreen KesLoadingScreen { get; init; }
    public required NoticeWidget Notice { get; init; }

    public KesMainMenu KesMainMenu => (KesMainMenu)MainMenu;
    public Menu? CurrentMenuInStack => TopMostMenu;
    /// <summary>
    /// Null while the stack holds fewer than two menus.
    /// </summary>
    public Menu? NextMenuInStack => MenusStack.ElementAtOrDefault(1);

    protected override void InitializeInternal()
    {
        KesHeader.Initialize();
        foreach (var controller in Controllers) controller.Initialize();
        KesLoadingScreen.Initialize();
        // Set last, so a menu that shows or hides while the controllers start up leaves the
        // camera, main menu and header alone.
        _isInitialized = true;
    }

    protected override void DisposeInternal()
    {
        if (!_isInitialized) return;

        // Cleared before the controllers are disposed, so that a screen hiding meanwhile does not
        // switch the camera and main menu back on.
        _isInitialized = false;
        KesHeader.Dispose();
        foreach (var controller in Controllers) controller.Dispose();
        KesLoadingScreen.Dispose();
    }

    protected override void TickInternal(float deltaTime)
    {
        KesHeader.Tick(deltaTime);
        Notice.Tick();
    }

    protected override void OnMenuShowStarted(Menu menu)
    {
        // A popup takes the order the header was lifted to, and a tie goes to whichever canvas was switched on last.
        if (menu is not KesMenu { ShowHeader: true }) KesHeader.StayUnder(menu.SortingOrder);
    }

    protected override void OnMenuShowFinished(Menu menu)
    {
        // The graphs see to the screens that they expect, and any other must be free to be closed.
        if (menu is DialogMenu) RestoreInputLock();
        _gameplayEventsListener.OnMenuOpen(menu);
        if (!_isInitialized) return;

        if (CoversWorld(menu, NextMenuInStack))
        {
            _cameraService.HideCamera();
            MainMenu.Node.SetActive(false);
        }

        if (CoversHeader(menu) && !CoversHeader(NextMenuInStack)) KesHeader.Hide();
    }

    protected override void OnMenuHideStarted(Menu menu)
    {
        if (!_isInitialized) return;

        // The menu that closes is compared with the top of the stack, taken as the screen about to
        // be revealed, where the show side uses the second entry.
        if (CoversWorld(menu, CurrentMenuInStack))
        {
            _cameraService.ShowCamera();
            MainMenu.Node.SetActive(true);
        }

        if (CoversHeader(menu) && !CoversHeader(CurrentMenuInStack)) KesHeader.Show();
    }

    protected override void OnMenuHideFinished(Menu menu)
    {
        RestoreInputLock();
        _gameplayEventsListener.OnMenuClosed(menu);
    }

    protected override void ShowCloseGamePopup()
    {
        if (!_tutorialService.IsAnyTutorialRunning) binaryChoicePopupController.ShowMenu(Texts.Get("UI_QUIT_DESC"), App.Quit);
    }

    /// <summary>
    /// A menu that leaves the camera on does not count, even with ShowHeader false:
    /// OnMenuShowStarted just keeps the header beneath it. Null gives false.
    /// </summary>
    private static bool CoversHeader(Menu? menu) => menu is KesMenu { HideCamera: true, ShowHeader: false };

    /// <summary>
    /// True where the studio passes between seen and unseen. If A hides the camera and opens on an
    /// empty stack, below is null and the answer is true. If B, which hides it too, opens over A,
    /// the answer is false, and closing B leaves the camera off until A closes. While the tutorial
    /// locks the main menu the answer is false and nothing is switched.
    /// </summary>
    private bool CoversWorld(Menu menu, Menu? below) =>
        menu is KesMenu { HideCamera: true }
        && below is not KesMenu { HideCamera: true }
        && !_tutorialHelper.IsLockedByTutorial(ETutorialLock.MainMenu);

    // A screen that comes to rest clears the interface's filter, whoever set it.
    private void RestoreInputLock()
    {
        // A null or empty filter means there is no lock to put back, and while a menu is still
        // moving nothing is applied.
        if (_selectService.ObjectNameFilter is { Length: > 0 } filter && !IsAnyMenuTransitioning) _selectService.Lock(filter);
    }
}
