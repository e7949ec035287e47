using Brantol.Kes.Game.Tutorial;
using Brantol.Kes.Modules.Machines.Secondary;

namespace Brantol.Kes.Game.Machines;

/// <summary>Binds the game's say over the machines' stock.</summary>
public sealed class MachinesGameInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<IMachineUseLockService>().To<KesMachineUseLockService>();
}
