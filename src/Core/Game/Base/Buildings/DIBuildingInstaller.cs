using brantol.buildings;

namespace Brantol.Core;

/// <summary>Binds the building service with its rules engine.</summary>
public sealed class DIBuildingInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindFactory<Building.Factory>();
        Container.Bind<BuildingsController>();
        Container.Bind<BuildingSystem>();
    }
}
