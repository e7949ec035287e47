namespace Brantol.Kes.Modules.ShowStore;

/// <summary>Binds the show store. The game binds its ports.</summary>
public sealed class ShowStoreModuleInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<ShowStoreSystem>();
}
