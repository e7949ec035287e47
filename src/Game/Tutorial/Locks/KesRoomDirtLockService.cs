using Brantol.Kes.Modules.Rooms.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Keeps the rooms clean while a tutorial says so.</summary>
public sealed class KesRoomDirtLockService(KesTutorialHelper tutorial) : IRoomDirtLockService
{
    public bool CanDirtRoom() => !tutorial.IsLockedByTutorial(ETutorialLock.DirtyRooms);
}
