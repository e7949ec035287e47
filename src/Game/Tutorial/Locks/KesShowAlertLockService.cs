using Brantol.Kes.Modules.Shows.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Keeps the shows' alerts away while a tutorial says so.</summary>
public sealed class KesShowAlertLockService(KesTutorialHelper tutorial) : IShowAlertLockService
{
    public bool CanShowAlerts() => !tutorial.IsLockedByTutorial(ETutorialLock.ShowAlerts);
}
