namespace Brantol.Core;

/// <summary>Binds the template's warehouses, each as itself and as the warehouse of its model.</summary>
public sealed class DIWarehousesInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindAll<BuildingWarehouse>().Eager();
        Container.BindAll<CharacterWarehouse>().Eager();
        Container.BindAll<InventoryWarehouse>().Eager();
        Container.BindAll<ItemWarehouse>().Eager();
        Container.BindAll<PlayerWarehouse>().Eager();
        Container.BindAll<ProgressWarehouse>().Eager();
        Container.BindAll<ArenasWarehouse>().Eager();
        Container.BindAll<StatisticsWarehouse>().Eager();
        Container.BindAll<ChestWarehouse>().Eager();
    }
}
