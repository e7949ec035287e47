using Brantol.Kes.Modules.Save;

namespace Brantol.Kes.Game.Save;

/// <summary>Binds what fills the saved game.</summary>
public sealed class SaveGameInstaller : Installer
{
    public override void InstallBindings() =>
        Container.Bind<IPersistentModelGeneratorService>().To<PersistentModelGeneratorService>();
}
