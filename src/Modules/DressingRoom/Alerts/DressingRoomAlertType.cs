namespace Brantol.Kes.Modules.DressingRoom.Alerts;

/// <summary>The visuals of a dressing room's bubble, by index.</summary>
public enum DressingRoomAlertType
{
    MissingHost,
}
