/*
 * Holds the values that IncrementalSale reads through on each access, so a change to a field here
 * shows there without any further call.
 */
namespace Brantol.Core.Game.Base.Model.IncrementalSales;

/// <summary>An offer whose price rises with every purchase.</summary>
public class IncrementalSaleDynamicModel
{
    public string id = "";
    public string prize = "";
    public string type = "";
    public int amount;
    public int limit;
    public string resource = "";
    public int base_price;
    public int by_purchase_multiplier;
    public int times_purchased;
    public int end_time;
}
