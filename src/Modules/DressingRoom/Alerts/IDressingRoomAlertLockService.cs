namespace Brantol.Kes.Modules.DressingRoom.Alerts;

/// <summary>Lets the game keep the dressing rooms' bubbles hidden.</summary>
public interface IDressingRoomAlertLockService
{
    bool CanShowAlerts();
}
