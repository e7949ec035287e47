using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Modules.DressingRoom.Alerts;

namespace Brantol.Kes.Game.DressingRooms;

/// <summary>Keeps the dressing rooms' bubbles hidden while a tutorial says so.</summary>
public sealed class KesDressingRoomLockService(KesTutorialHelper tutorialHelper) : IDressingRoomAlertLockService
{
    public bool CanShowAlerts() => !tutorialHelper.IsLockedByTutorial(ETutorialLock.ShowAlerts);
}
