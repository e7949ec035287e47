namespace Brantol.Kes.Modules.Zones.Secondary;

/// <summary>Lets the game keep zones from breaking with use.</summary>
public interface IZoneBreakLockService
{
    bool CanBreakZone();
}
