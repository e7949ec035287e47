using Brantol.Core.Server.Calls;

namespace Brantol.Core;

/// <summary>Binds the call that evolves a character.</summary>
public sealed class DICharacterServiceInstaller : Installer
{
    public override void InstallBindings() => Container.BindFactory<CallCharacterEvolve.Factory>().Eager();
}
