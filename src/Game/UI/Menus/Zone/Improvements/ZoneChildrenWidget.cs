/*
 * Builds pooled buttons for the parts of a zone and keeps at most one selected. Selecting, by
 * click or by SelectZoneButton, goes through ZoneButton.Select, whose event lets this widget drop
 * the previous button and pass the news on through onZoneSelected. Initialization must precede
 * SetData, since it creates the pool.
 */
using Brantol.Core.Game.UI;
using Brantol.Engine.UI;
using Brantol.Kes.Game.Zones;
using Brantol.Kes.Modules.Zones;
using Brantol.Zones;

namespace Brantol.Kes.Game.UI.Menus.Zone;

/// <summary>A button for each part of a zone, one of which is selected.</summary>
public sealed class ZoneChildrenWidget : BaseWidget
{
    private const int InitialButtons = 10;

    [Inject] private readonly Container _injector = null!;

    private PooledList<ZoneButton> _buttonsInScene = null!;

    public event Action<ZoneButton>? onZoneSelected;

    public required Blueprint ChildrenBlueprint { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required Node ChildrenContainer { get; init; }

    public ZoneButton? SelectedZoneButton { get; private set; }

    public void SetData(ZoneController zone)
    {
        // Comes before the pool is cleared, while the selected button still holds the zone whose
        // highlight must go.
        DeselectCurrentButton();
        _buttonsInScene.Clear();

        // The zone's own list is sorted, so that the other tabs follow the same order.
        var children = zone.Hierarchy.Children;
        // The array is a copy: a lazy query over children would find the list empty after Clear.
        // Children that are not a KesZoneController have a null key and sort first.
        ZoneController[] sorted = [.. children.OrderBy(child => (child as KesZoneController)?.OrderInMenu)];
        children.Clear();
        children.AddRange(sorted);

        foreach (var child in sorted.OfType<KesZoneController>().Where(child => child is not PhoneZoneController))
        {
            var button = _buttonsInScene.Add();
            button.Initialize();
            button.SetData(child);
            // Comes after Initialize, which would have removed this handler.
            button.onSelected += OnChildZoneButtonSelected;
        }

        ScrollRect.VerticalPosition = 1;
        SelectZoneButton(0);
    }

    public void Refresh()
    {
        foreach (var button in _buttonsInScene) button.Refresh();
    }

    /// <summary>
    /// An index without a button, as in a zone with no parts, selects nothing and raises no event.
    /// </summary>
    public void SelectZoneButton(int index) => _buttonsInScene.ElementAtOrDefault(index)?.Select(playSound: false);

    /// <summary>Also takes the light or the ghost off that part in the studio.</summary>
    public void DeselectCurrentButton()
    {
        var zone = SelectedZoneButton?.Zone;
        SelectedZoneButton?.Deselect();
        SelectedZoneButton = null;
        // A ghost is taken off only if the part is neither built nor under construction; one being
        // built is left as it is.
        if (zone is { IsBuilt: true }) zone.View.HideSelectionHighlight();
        else if (zone is { Build.IsBuilding: false }) zone.View.HidePlaceholder();
    }

    public ZoneButton? FindZoneButton(string zoneId) => _buttonsInScene.FirstOrDefault(button => button.Zone?.Model.Id == zoneId);

    protected override void InitializeInternal() =>
        _buttonsInScene ??= new(ChildrenBlueprint, ChildrenContainer, InitialButtons, _injector);

    protected override void DisposeInternal()
    {
        (onZoneSelected, SelectedZoneButton) = (null, null);
        _buttonsInScene?.Clear();
    }

    protected override void SubscribeToEventsInternal() { }

    protected override void UnSubscribeToEventsInternal() { }

    private void OnChildZoneButtonSelected(ZoneButton button)
    {
        // Must run before SelectedZoneButton changes, or the new button would be deselected.
        DeselectCurrentButton();
        SelectedZoneButton = button;
        onZoneSelected?.Invoke(button);
    }
}
