namespace Brantol.Kes.Modules.Shows.Secondary;

/// <summary>Lets the game keep the shows' alerts out of sight.</summary>
public interface IShowAlertLockService
{
    bool CanShowAlerts();
}
