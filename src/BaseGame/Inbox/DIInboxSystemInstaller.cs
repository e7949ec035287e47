using Brantol.Core.Game.Base.Systems;

namespace Brantol.Game.Installers;

/// <summary>Binds the inbox service, as itself only.</summary>
public sealed class DIInboxSystemInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<CoreInBoxSystem>().Eager();
}
