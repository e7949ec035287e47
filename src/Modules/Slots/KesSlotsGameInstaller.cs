/*
 * Registers the factories that make slot controllers and their animation parts, and binds the two
 * slot interfaces to the studio's own classes.
 */
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Modules.Slots;

/// <summary>Binds the studio's slots.</summary>
public sealed class KesSlotsGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFactory<KesSlotController.Factory>();
        Container.BindFactory<KesSlotAnimationSubController.Factory>();
        Container.Bind<ISlotControllerFactory>().To<KesSlotControllerFactory>();
        Container.Bind<ISlotEventsListener>().To<KesSlotEventsListener>();
    }
}
