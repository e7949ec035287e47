using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Modules.Zones.Secondary;

namespace Brantol.Kes.Game.Zones;

/// <summary>Keeps zones from breaking while a tutorial says so.</summary>
public sealed class KesZoneBreakLockService(KesTutorialHelper tutorialHelper) : IZoneBreakLockService
{
    public bool CanBreakZone() => !tutorialHelper.IsLockedByTutorial(ETutorialLock.BreakZones);
}
