/*
 * Ties together the part buttons, the info card and the tabs for one zone. Setting a zone fills
 * the tabs and the buttons, and choosing a part leads to Present, which fills the card, moves the
 * camera and lights the part. Tick keeps the buttons and workers current and calls the fuller
 * Refresh when the card is outdated. Initialize must run before a zone is set, because widgets
 * create their pools there.
 */
using Brantol.Kes.Game.Events.Primary;
using Brantol.Kes.Modules.Camera;
using Brantol.Kes.Modules.City;
using Brantol.Kes.Modules.DressingRoom;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.UI.Menus.Zone;

/// <summary>The parts of a zone, a card for the chosen one, and the zone's balance, workers or host.</summary>
public sealed class ZoneImprovementsSubMenu : ZoneSubMenu
{
    private const float FocusDuration = 0.2f;

    [Inject] private readonly ICameraService _cameraService = null!;
    [Inject] private readonly IGameplayEventsListener _gameplayEventsListener = null!;
    [Inject] private readonly ICitySystem _citySystem = null!;

    public required ZoneEmployeesTabWidget ZoneEmployeesTabWidget { get; init; }
    public required HostDressingRoomWidget HostDressingRoomWidget { get; init; }
    public required ShowBalanceTabWidget ShowBalanceTabWidget { get; init; }
    public required ZoneInfoWidget InfoWidget { get; init; }
    public required ZoneChildrenWidget ChildrenWidget { get; init; }

    public override void Initialize()
    {
        InfoWidget.Initialize();
        ChildrenWidget.Initialize();
        ShowBalanceTabWidget.Initialize();
    }

    public override void SubscribeToEvents()
    {
        InfoWidget.SubscribeToEvents();
        ZoneEmployeesTabWidget.SubscribeToEvents();
        HostDressingRoomWidget.SubscribeToEvents();
        ChildrenWidget.onZoneSelected += OnZoneButtonSelected;
    }

    public override void UnSubscribeToEvents()
    {
        InfoWidget.UnSubscribeToEvents();
        ZoneEmployeesTabWidget.UnSubscribeToEvents();
        HostDressingRoomWidget.UnSubscribeToEvents();
        ChildrenWidget.onZoneSelected -= OnZoneButtonSelected;
    }

    public override void Tick(float deltaTime)
    {
        // A part that takes time to build reaches its level without a click.
        if (InfoWidget.IsOutdated) Refresh();

        InfoWidget.Tick(deltaTime);
        // The buttons are not told when money or energy changes, so their look is worked out again
        // each tick.
        ChildrenWidget.Refresh();
        ZoneEmployeesTabWidget.Tick(deltaTime);
    }

    public override void Refresh()
    {
        InfoWidget.Refresh();
        RefreshBalanceTab();
        ZoneEmployeesTabWidget.Refresh();
        HostDressingRoomWidget.Refresh();
    }

    public void RefreshBalanceTab()
    {
        // The tab is off for zones that are not shows and in event cities, as SetDataInternal
        // decides.
        if (Zone is null || !ShowBalanceTabWidget.Node.ActiveSelf) return;

        // SetBalance goes first, because it computes the values that the animation runs to.
        ShowBalanceTabWidget.SetBalance(Zone);
        ShowBalanceTabWidget.AnimateBalance();
    }

    /// <summary>Brings a part into view and lights it, or shows its ghost if it is not built.</summary>
    public void FocusCameraOnZone(KesZoneController zone, float duration)
    {
        _cameraService.FramePart(zone, duration);
        // A part under construction gets neither; DeselectCurrentButton makes the same split to
        // undo this.
        if (zone.IsBuilt) zone.View.ShowSelectionHighlight();
        else if (!zone.Build.IsBuilding) zone.View.ShowPlaceholder();
    }

    public ZoneButton? FindZoneButton(string zoneId) => ChildrenWidget.FindZoneButton(zoneId);

    protected override void SetDataInternal(KesZoneController zone)
    {
        var isShow = zone.Model.IsShow;
        ShowBalanceTabWidget.Node.SetActive(isShow && !_citySystem.IsCurrentCityAnEvent);
        ShowBalanceTabWidget.ResetData();
        // Null hides the workers' tab for a show.
        ZoneEmployeesTabWidget.SetData(isShow ? null : zone);
        HostDressingRoomWidget.SetDressingRoomData(zone as DressingRoomController);
        // Selects the first button, which raises onZoneSelected and so already calls Present if
        // events are subscribed. The call at the end covers the other cases.
        ChildrenWidget.SetData(zone);

        // Nothing is selected when no part has a button, as with phones alone; then the first
        // child is presented. Without a suitable child the card hides.
        var first = ChildrenWidget.SelectedZoneButton?.Zone ?? zone.Hierarchy.Children.FirstOrDefault() as KesZoneController;
        InfoWidget.Node.SetActive(first is not null);
        if (first is not null) Present(first);
    }

    protected override void DisposeInternal()
    {
        InfoWidget.Dispose();
        ChildrenWidget.Dispose();
        ShowBalanceTabWidget.Dispose();
        HostDressingRoomWidget.Dispose();
    }

    /// <summary>
    /// The label animates only while active in the hierarchy, so the balance is played again here.
    /// </summary>
    protected override void PostShow() => RefreshBalanceTab();

    protected override void PreHide()
    {
        // The highlight or ghost is on the part in the studio, not in the menu, so it has to be
        // taken off separately.
        ChildrenWidget.DeselectCurrentButton();
        HostDressingRoomWidget.SetDressingRoomData(null);
    }

    private void OnZoneButtonSelected(ZoneButton button)
    {
        Present(button.Zone!);
        // Told only of a selected button, not when SetDataInternal calls Present itself.
        _gameplayEventsListener.OnSubZoneSelectedInMenu(button.Zone!);
    }

    private void Present(KesZoneController part)
    {
        InfoWidget.SetData(part);
        FocusCameraOnZone(part, FocusDuration);
    }
}
