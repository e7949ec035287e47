using Brantol.Core.Server.Calls.Inventories;

namespace Brantol.Core;

/// <summary>Binds the inventory factory and the calls that change slots.</summary>
public sealed class DIInventoryServiceInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFactory<Inventory.Factory>();
        Container.BindFactory<CallMove.Factory>().Eager();
        Container.BindFactory<CallSwap.Factory>().Eager();
        Container.BindFactory<CallRemove.Factory>().Eager();
    }
}
