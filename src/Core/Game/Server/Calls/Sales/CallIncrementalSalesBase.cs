using Newtonsoft.Json;

namespace Brantol.Core.Server.Calls;

/// <summary>A call whose reply may say that no incremental offer is left.</summary>
public abstract class CallIncrementalSalesBase(string command) : CallPlayerData(command)
{
    [JsonProperty] public bool noIncrementalSales;

    [Inject] private readonly IncrementalSalesWarehouse _warehouse = null!;

    protected override void OnTerminatedOk()
    {
        if (noIncrementalSales)
        {
            foreach (var id in dynamicData.IncrementalSales.ToList()) dynamicData.RemoveIncrementalSale(id);
            _warehouse.Clear();
        }

        base.OnTerminatedOk();
    }
}
