using Brantol.Core.Game.Base.Model.IncrementalSales;
using Brantol.Core.Game.Base.Model.Sales;
using Brantol.Core.Server.Calls;

namespace Brantol.Core;

/// <summary>Binds the sales service, and the warehouses and factories of both kinds of offer.</summary>
public sealed class DISalesInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindAll<SalesSystem>();
        Container.Bind<SalesAnalytics>();
        Container.BindAll<SalesWarehouse>();
        Container.BindFactory<SaleFactory>().Making<Sale>();
        Container.BindAll<IncrementalSalesWarehouse>();
        Container.BindFactory<IncrementalSaleFactory>().Making<IncrementalSale>();
        Container.BindFactory<CallPurchaseSale.Factory>().Eager();
    }
}
