/*
 * Runs the zone menu: a title, an improvements tab and a staff tab, which is a different one in an
 * event city. SetData must come before the menu is shown, because opening it loads the zone into
 * the chosen tab. Tab presses go through SwitchTo, which hides the other tabs and reloads the
 * shown one, while Refresh and Tick reach only the title and the current tab. Opening remembers
 * the zoom and locks the camera; hiding undoes both.
 */
using Brantol.Kes.Game.Events.Primary;
using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Zone;

/// <summary>A built zone's improvements and, for a show, its staff. It holds the camera on the zone while it is open.</summary>
public sealed class ZoneMenu : KesMenu
{
    public const int ImprovementsTab = 0;
    public const int EmployeesTab = 1;

    private const float ZoomBackDuration = 0.5f;

    [Inject] private readonly IGameplayEventsListener _gameplayEventsListener = null!;
    [Inject] private readonly ICitySystem _citySystem = null!;
    [Inject] private readonly KesTutorialHelper _tutorialHelper = null!;

    private float _originalZoomFactor;
    /// <summary>
    /// False from PreShow until the first focus, so each opening skips one refresh that PreShow has
    /// already done.
    /// </summary>
    private bool _canRefreshInGainFocus;
    private bool _isEventCity;

    public required KesTabButtonsGroup ZoneTabButtons { get; init; }
    public required KesTabButton ZoneButton { get; init; }
    public required KesTabButton EmployeesButton { get; init; }
    public required ZoneImprovementsSubMenu ZoneImprovementsSubMenu { get; init; }
    public required ZoneEmployeesSubMenu ZoneEmployeesSubMenu { get; init; }
    public required ZoneEmployeesEventSubMenu ZoneEmployeesEventSubMenu { get; init; }
    public required ZoneTitleTabWidget ZoneTitleTabWidget { get; init; }

    /// <summary>
    /// Read while the menu opens, so it has to be set before that.
    /// </summary>
    public bool ForceEmployeesTab { get; set; }

    public KesZoneController? Zone { get; private set; }

    /// <summary>
    /// Built on first use, when the required properties have been set, and kept from then on.
    /// </summary>
    private ZoneSubMenu[] Tabs => field ??= [ZoneImprovementsSubMenu, ZoneEmployeesSubMenu, ZoneEmployeesEventSubMenu];

    private ZoneSubMenu StaffTab => _isEventCity ? ZoneEmployeesEventSubMenu : ZoneEmployeesSubMenu;

    /// <summary>
    /// Follows the selected button, so it is only right once that selection is up to date.
    /// </summary>
    private ZoneSubMenu CurrentTab => ZoneTabButtons.SelectedTabButtonIndex == EmployeesTab ? StaffTab : ZoneImprovementsSubMenu;

    /// <summary>
    /// Gives the title its zone here because SwitchTitle, called on opening, reads it. A zone that
    /// is not a show has no tab buttons.
    /// </summary>
    public void SetData(KesZoneController zone)
    {
        (Zone, _isEventCity) = (zone, _citySystem.IsCurrentCityAnEvent);
        ZoneTabButtons.Node.SetActive(zone.Model.IsShow);
        ZoneTitleTabWidget.SetTitle(zone, _isEventCity);
    }

    public void Refresh()
    {
        if (Zone is not { } zone) return;

        CurrentTab.Refresh();
        ZoneTitleTabWidget.Refresh();
        // Marks the staff button while a show has nobody working at it, so hiring the first worker
        // clears the mark and firing the last brings it back.
        if (zone.Model.IsShow && zone.Workers.WorkersAssociated == 0) EmployeesButton.SetNotificationOn();
        else EmployeesButton.SetNotificationOff();
    }

    public void ShowImprovementsMenu()
    {
        SwitchTo(ZoneImprovementsSubMenu);
        ZoneTitleTabWidget.SwitchTitle(ImprovementsTab);
        _gameplayEventsListener.OnZoneMenuTabSwitch("IMPROVEMENTS");
    }

    public void ShowEmployeesMenu()
    {
        SwitchTo(StaffTab);
        // The telethon keeps the improvements form of the title, with its progress and event
        // figures, even on the staff tab.
        ZoneTitleTabWidget.SwitchTitle(_isEventCity ? ImprovementsTab : EmployeesTab);
        _gameplayEventsListener.OnZoneMenuTabSwitch("EMPLOYEES");
    }

    public ZoneButton? FindZoneButton(string zoneId) => ZoneImprovementsSubMenu.FindZoneButton(zoneId);

    public ShowEmployeeInfoWidget? FindEmployeeInfoWidget(string zoneId) => ZoneEmployeesSubMenu.FindEmployeeInfoWidget(zoneId);

    public TelephonistInfoWidget? FindTelephonistInfoWidget(string zoneId) =>
        ZoneEmployeesEventSubMenu.FindTelephonistInfoWidget(zoneId);

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        ZoneTabButtons.Initialize();
        // All three tabs are set up, whichever city is current, because the choice between staff
        // tabs is made later in SetData.
        foreach (var tab in Tabs) tab.Initialize();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        foreach (var tab in Tabs) tab.Dispose();
        ZoneTabButtons.Dispose();
        Zone = null;
    }

    protected override void SubscribeToEventsInternal()
    {
        foreach (var tab in Tabs) tab.SubscribeToEvents();
        ZoneButton.onClick += ShowImprovementsMenu;
        EmployeesButton.onClick += ShowEmployeesMenu;
    }

    protected override void UnSubscribeToEventsInternal()
    {
        foreach (var tab in Tabs) tab.UnSubscribeToEvents();
        ZoneButton.onClick -= ShowImprovementsMenu;
        EmployeesButton.onClick -= ShowEmployeesMenu;
    }

    protected override void PreShow()
    {
        // Taken before a tab is loaded, since loading one can move the camera to the room and
        // change the zoom.
        _originalZoomFactor = CameraService.ZoomFactor;
        ZoneTabButtons.DeselectAll();
        if (ForceEmployeesTab) ShowEmployeesMenu();
        else ShowImprovementsMenu();
        // The tab was opened directly above, without the selection. Refresh below goes through
        // CurrentTab, so the button must be selected before it.
        ZoneTabButtons.Select(ForceEmployeesTab ? EmployeesTab : ImprovementsTab);

        UiSystem.HideMainMenu();
        // Comes after the tab has framed the zone; PreHide releases it.
        CameraService.Lock();
        Refresh();
        _canRefreshInGainFocus = false;
    }

    protected override void PostShow() => ZoneTitleTabWidget.RefreshMarquee();

    protected override void GainFocusInternal()
    {
        base.GainFocusInternal();

        // The first focus only ends the opening. A later one means that a screen over it may have changed something.
        if (_canRefreshInGainFocus) Refresh();
        _canRefreshInGainFocus = true;
    }

    protected override void PreHide()
    {
        foreach (var tab in Tabs) tab.Hide();
        // Stays hidden if the menu is not visible or the tutorial holds the main menu back.
        if (IsVisible && !_tutorialHelper.IsLockedByTutorial(ETutorialLock.MainMenu)) UiSystem.ShowMainMenu();
        CameraService.Unlock();
        // Returns to the zoom saved by PreShow, over half a second.
        CameraService.ZoomTo(_originalZoomFactor, ZoomBackDuration);
    }

    /// <summary>
    /// Stops the title's blinking so that its tweens don't run on behind a closed menu; the next
    /// SetData sets it again.
    /// </summary>
    protected override void PostHide()
    {
        base.PostHide();
        EmployeesButton.SetNotificationOff();
        ZoneTitleTabWidget.StopEffects();
    }

    protected override void TickInternal(float deltaTime)
    {
        CurrentTab.Tick(deltaTime);
        ZoneTitleTabWidget.Tick(deltaTime);
    }

    /// <summary>
    /// Needs Zone to be set. Show does nothing for a tab already active, but SetData still reloads
    /// it. A newly shown tab's PostShow waits for the next tween update, so it finds the zone in
    /// place.
    /// </summary>
    private void SwitchTo(ZoneSubMenu shown)
    {
        foreach (var tab in Tabs)
        {
            if (tab != shown) tab.Hide();
        }

        shown.Show();
        shown.SetData(Zone!);
    }
}
