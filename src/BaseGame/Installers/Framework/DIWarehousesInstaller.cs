using Brantol.Core.Game.Base.Model.Progress;
using Brantol.Core.Game.Base.Warehouses;

namespace Brantol.Core.Game.Base.Installers;

/// <summary>Binds warehouses that link nothing, for a game without the template's own. Never install both.</summary>
public sealed class DIWarehousesInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<Character>();
        Bind<Building>();
        Bind<Inventory>();
        Bind<Item>();
        Bind<Player>();
        Bind<Progress>();
    }

    private void Bind<T>() where T : class => Container.Bind<IWarehouse<T>>().To<DataWarehouse<T>>();
}
