using Brantol.Kes.Modules.Machines.Secondary;

namespace Brantol.Kes.Game.Tutorial;

/// <summary>Keeps the machines full while a tutorial says so.</summary>
public sealed class KesMachineUseLockService(KesTutorialHelper tutorial) : IMachineUseLockService
{
    public bool CanUseMachine() => !tutorial.IsLockedByTutorial(ETutorialLock.EmptyMachines);
}
