/*
 * Supplies the energy service with its capacity sum, its use sum and its header listener. The
 * bindings hold for EnergyService only, so another consumer of these interfaces needs its own.
 */
using Brantol.Kes.Modules.Resources;

namespace Brantol.Kes.Game.Resources;

/// <summary>Binds the energy service's ports.</summary>
public sealed class ResourcesGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IResourceCapacityCalculatorService>().To<EnergyCapacityCalculatorService>().OnlyFor<EnergyService>();
        Container.Bind<IResourceUseCalculatorService>().To<EnergyUseCalculatorService>().OnlyFor<EnergyService>();
        Container.Bind<IResourceEventsListener>().To<EnergyEventsListener>().OnlyFor<EnergyService>();
    }
}
