/*
 * Joins a room's model, view and dirt: using the room dirties it, and binding a view or refreshing
 * the zone passes on to RoomDirt. Initialize creates RoomDirt, so it must run before the other
 * calls.
 */
using Brantol.Kes.Modules.Zones;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Modules.Rooms;

/// <summary>A zone that gets dirty with use.</summary>
public class RoomController(RoomModel model) : KesZoneController(model)
{
    [Inject] private readonly RoomDirtSubController.Factory _dirtFactory = null!;

    public override RoomModel Model { get; } = model;

    public RoomDirtSubController RoomDirt { get; private set; } = null!;

    public RoomView? RoomView => BaseView as RoomView;

    public override void Initialize()
    {
        base.Initialize();
        RoomDirt = _dirtFactory.Create(Model);
    }

    /// <summary>
    /// A clean probability of 0 leaves the decision to the dirt lock.
    /// </summary>
    public void UseRoom() => RoomDirt.DirtyRoom(0);

    protected override void BindViewInternal(IZoneView view)
    {
        base.BindViewInternal(view);
        // A view of another type arrives here as null.
        RoomDirt.BindView(RoomView);
    }

    protected override void RefreshZoneLogicInternal()
    {
        base.RefreshZoneLogicInternal();
        RoomDirt.RefreshView();
    }

    public new sealed class Factory : Factory<RoomModel, RoomController>;
}
