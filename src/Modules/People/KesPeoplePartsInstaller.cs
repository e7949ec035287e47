/*
 * Registers the factories that KesPeopleController has injected and calls in InitializeInternal to
 * build its parts. A part added there the same way needs a binding here; the queue part has none
 * because the controller constructs it directly.
 */
namespace Brantol.Kes.Modules.People;

/// <summary>Binds the factories of a studio person's parts.</summary>
public sealed class KesPeoplePartsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFactory<KesPeopleZoneJobSubController.Factory>();
        Container.BindFactory<KesPeopleSlotSubController.Factory>();
        Container.BindFactory<KesPeopleScheduleSubController.Factory>();
        Container.BindFactory<KesPeopleAlertsSubController.Factory>();
        Container.BindFactory<KesPeopleThirstSubController.Factory>();
        Container.BindFactory<KesPeopleSlotAnimationSubController.Factory>();
        Container.BindFactory<KesPeopleParticlesSubController.Factory>();
    }
}
