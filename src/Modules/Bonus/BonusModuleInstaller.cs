namespace Brantol.Kes.Modules.Bonus;

/// <summary>Binds the profits bonus.</summary>
public sealed class BonusModuleInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<BonusService>();
}
