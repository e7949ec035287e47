/*
 * Swaps the bubble at a room's alert slot when the alert type changes. A dismissed bubble is
 * forgotten at once but still reports here, and OnAlertViewHidden returns it to the pool after it
 * has shrunk.
 */
using Brantol.Kes.Modules.Slots;
using Brantol.Zones;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Modules.Alerts;

/// <summary>Keeps at most one bubble at a room's alert slot.</summary>
public abstract class RoomAlertSubController(ZoneController room, IAlertViewsPool pool, string poolId) : IAlertViewEventsListener
{
    private IAlertView? _view;

    /// <summary>Takes the bubble away without its animation.</summary>
    public void Dispose()
    {
        if (_view is not null) pool.Despawn(_view);
        _view = null;
    }

    public void ShowAlert(int alertType)
    {
        if (_view?.CurrentVisualIndex == alertType) return;

        HideAlert();
        if (room.Slots.FindSlot(KesSlotType.ForAlert)?.View is not { } place)
        {
            Log.Error($"Couldn't find alert slot in show {room.Model.Id}");
            return;
        }

        if ((_view = pool.Spawn(poolId)) is null) return;

        Place(_view, place);
        // The listener is set before showing, because a bubble without animation time reports back
        // during the call.
        _view.SetExternalEventsListener(this);
        _view.ShowAlert(alertType);
    }

    public void HideAlert()
    {
        // Clearing the field lets a new bubble appear while the old one is still shrinking.
        _view?.HideAlert();
        _view = null;
    }

    public void OnAlertViewShown(IAlertView view) { }

    public void OnAlertViewHidden(IAlertView view) => pool.Despawn(view);

    protected virtual void Place(IAlertView view, ISlotView slot) => view.Position = slot.Position;
}
