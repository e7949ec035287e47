namespace Brantol.Core;

/// <summary>Binds one shared player.</summary>
public sealed class DIPlayerInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<Player>();
}
