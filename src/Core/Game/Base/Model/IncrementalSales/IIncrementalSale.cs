using Brantol.MVC;

namespace Brantol.Core.Game.Base.Model.IncrementalSales;

/// <summary>An offer that can be bought again and again, at a rising price.</summary>
public interface IIncrementalSale : IModel
{
    IncrementalSaleDynamicModel Data { get; }
    string? Prize { get; }
    string? Type { get; }
    int Amount { get; }
    int Limit { get; }
    string? Resource { get; }
    int BasePrice { get; }
    int Multiplier { get; }
    int TimesPurchased { get; }
    int EndTime { get; }

    void AssociateWith(IncrementalSaleDynamicModel data);
}
