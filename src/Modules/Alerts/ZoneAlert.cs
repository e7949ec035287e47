using Brantol.Kes.Modules.Slots;
using Brantol.Zones;

namespace Brantol.Kes.Modules.Alerts;

/// <summary>At most one bubble over a zone, at its alert slot.</summary>
public sealed class ZoneAlert(ZoneController zone, IAlertViewsPool viewsPool, string poolId) : IAlertViewEventsListener
{
    public IAlertView? View { get; private set; }

    /// <summary>Takes the bubble away at once.</summary>
    public void Dispose()
    {
        viewsPool.Despawn(View);
        View = null;
    }

    /// <summary>Does nothing when that visual is already shown.</summary>
    public void Show(int visualIndex)
    {
        if (View?.CurrentVisualIndex == visualIndex) return;

        Hide();
        if (zone.Slots.FindSlot(KesSlotType.ForAlert)?.View is not { } slot)
        {
            Log.Error($"Couldn't find alert slot in show {zone.Model.Id}");
            return;
        }

        View = viewsPool.Spawn(poolId);
        if (View is null) return;

        View.Position = slot.Position;
        View.Rotation = slot.Rotation;
        View.SetExternalEventsListener(this);
        View.ShowAlert(visualIndex);
    }

    /// <summary>The bubble shrinks, and goes back to its pool afterwards.</summary>
    public void Hide()
    {
        View?.HideAlert();
        View = null;
    }

    public void OnAlertViewShown(IAlertView view) { }

    public void OnAlertViewHidden(IAlertView view) => viewsPool.Despawn(view);
}
