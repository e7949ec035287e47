/*
 * Presents one offer record through IIncrementalSale: each property reads the current record when
 * asked, so AssociateWith changes what all of them return at once. Until it is called, an empty
 * default record answers, with zero amounts and empty texts.
 */
namespace Brantol.Core.Game.Base.Model.IncrementalSales;

/// <summary>An incremental offer as its warehouse holds it.</summary>
public sealed class IncrementalSale : IIncrementalSale
{
    public IncrementalSaleDynamicModel Data { get; private set; } = new();

    public string Id
    {
        get => Data.id;
        set => Data.id = value;
    }

    public string? Prize => Data.prize;
    public string? Type => Data.type;
    public int Amount => Data.amount;
    public int Limit => Data.limit;
    public string? Resource => Data.resource;
    public int BasePrice => Data.base_price;
    public int Multiplier => Data.by_purchase_multiplier;
    public int TimesPurchased => Data.times_purchased;
    public int EndTime => Data.end_time;

    public void AssociateWith(IncrementalSaleDynamicModel data) => Data = data;
}
