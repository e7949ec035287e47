/*
 * Lets the container supply the vehicle system and the factories it builds on: the system creates
 * models and controllers, and each controller creates its own navigation and parking.
 */
using Brantol.Kes.Modules.Vehicles.Primary;

namespace Brantol.Kes.Modules.Vehicles;

/// <summary>Binds the vehicles. The game binds their views.</summary>
public sealed class VehiclesModuleInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFactory<VehicleModel.Factory>();
        Container.BindFactory<VehicleController.Factory>();
        Container.BindFactory<VehicleNavigationSubController.Factory>();
        Container.BindFactory<VehicleParkingSubController.Factory>();
        Container.Bind<IVehiclesSystem>().To<VehiclesSystem>();
    }
}
