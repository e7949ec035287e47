/*
 * Passes the on-air state and label to the ShowRoomViewData of the current look, if it has one.
 * The state is kept here, so it survives a change of look.
 */
using Brantol.Kes.Modules.Refillables;

namespace Brantol.Kes.Modules.Rooms;

/// <summary>A room in the scene, which shows its dirt and whether its show is on air.</summary>
public sealed class RoomView : RefillableZoneView
{
    private bool _isOnAir;

    public ShowRoomViewData? ShowRoomViewData { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        SetOnAir(false);
    }

    public void SetOnAir(bool onAir)
    {
        _isOnAir = onAir;
        ShowRoomViewData?.SetOnAir(onAir);
    }

    public void SetLabel(string text) => ShowRoomViewData?.SetLabel(text);

    protected override void BeforeChangeInstanceInternal()
    {
        base.BeforeChangeInstanceInternal();
        // Dropped first, so calls during the change cannot reach the old look.
        ShowRoomViewData = null;
    }

    protected override void AfterChangeInstanceInternal()
    {
        base.AfterChangeInstanceInternal();
        ShowRoomViewData = LevelInstance?.GetInChildren<ShowRoomViewData>(includeInactive: true);
        SetOnAir(_isOnAir);
        // The label is not remembered, so it must be set again after each change.
        SetLabel("");
    }
}
