namespace Brantol.Kes.Modules.Extras;

/// <summary>Binds the factory of an extra's show schedule.</summary>
public sealed class ShowExtrasModuleInstaller : Installer
{
    public override void InstallBindings() => Container.BindFactory<ExtraPeopleShowScheduleSubController.Factory>();
}
