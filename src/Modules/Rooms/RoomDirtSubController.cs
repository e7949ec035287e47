using Brantol.Kes.Modules.Refillables;
using Brantol.Kes.Modules.Rooms.Secondary;

namespace Brantol.Kes.Modules.Rooms;

/// <summary>Dirties and cleans a room.</summary>
public sealed class RoomDirtSubController(RoomModel model, IRoomDirtLockService dirtLock)
{
    private readonly RefillableController _dirt = new(model);

    public bool IsDirty => GetFillPercent() > 0;

    public void BindView(RoomView? roomView) => _dirt.BindView(roomView?.RefillableView);

    public void RefreshView() => _dirt.RefreshFillView();

    /// <summary>Adds one use of dirt, unless the chance given spares the room.</summary>
    public void DirtyRoom(float cleanProbability)
    {
        if (dirtLock.CanDirtRoom() && Rng.Value <= 1 - cleanProbability) _dirt.AddOneUse();
    }

    /// <summary>Ignores the lock.</summary>
    public void ForceDirtyRoom(bool atFull)
    {
        if (atFull) _dirt.FillCompletely();
        else _dirt.AddOneUse();
    }

    public void CleanRoom() => _dirt.Empty();

    /// <summary>From 0 to 1.</summary>
    public float GetFillPercent() => _dirt.GetFillPerc();

    public sealed class Factory : Factory<RoomModel, RoomDirtSubController>;
}
