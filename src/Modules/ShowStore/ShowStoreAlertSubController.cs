/*
 * Shows or hides the store's bubble by asking ShowStoreSystem whether any offer can be bought.
 * Nothing here listens for changes, so RefreshAlerts must be called again when money, offers or
 * bought shows change.
 */
using Brantol.Kes.Modules.Alerts;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Modules.ShowStore;

/// <summary>The bubble that tells the player a show can be bought.</summary>
public sealed class ShowStoreAlertSubController(ShowStoreRoomController room, IAlertViewsPool pool, ShowStoreSystem store)
    : RoomAlertSubController(room, pool, PoolId)
{
    public const string PoolId = "ShowStoreRoomAlert";

    public void RefreshAlerts()
    {
        // The enum's number selects the visual, so its order must match that of the bubble's
        // visuals.
        if (store.IsShowAvailableToBuy()) ShowAlert((int)ShowStoreRoomAlertType.ShowAvailable);
        else HideAlert();
    }

    protected override void Place(IAlertView view, ISlotView slot) =>
        (view.Position, view.Rotation) = (slot.Position, slot.Rotation);

    public sealed class Factory : Factory<ShowStoreRoomController, ShowStoreAlertSubController>;
}
