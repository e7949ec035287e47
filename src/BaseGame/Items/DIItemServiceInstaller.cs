using Brantol.Core.Server.Calls;

namespace Brantol.Core;

/// <summary>Binds the calls that improve and craft items.</summary>
public sealed class DIItemServiceInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFactory<CallImproveItem.Factory>().Eager();
        Container.BindFactory<CallCraftItem.Factory>().Eager();
    }
}
