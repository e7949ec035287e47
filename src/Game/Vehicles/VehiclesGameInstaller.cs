using Brantol.Kes.Modules.Vehicles.Secondary;

namespace Brantol.Kes.Game.Vehicles;

/// <summary>Binds the vehicles' views, which are pooled under the given node.</summary>
public sealed class VehiclesGameInstaller(Node poolContainer) : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IVehicleViewsPool>().To<VehicleViewsPool>().WithArguments(poolContainer);
        Container.Bind<IVehicleViewBlueprintsService>().To<VehicleViewBlueprintsService>();
    }
}
