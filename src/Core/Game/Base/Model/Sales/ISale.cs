using Brantol.MVC;

namespace Brantol.Core.Game.Base.Model.Sales;

/// <summary>An offer of one in-app pack.</summary>
public interface ISale : IModel
{
    SaleDynamicModel Data { get; }
    string? InAppId { get; }

    /// <summary>Set by the warehouse. It stays null for an offer that names no known pack.</summary>
    InAppStaticModel? InApp { get; set; }

    int StartTime { get; }
    int EndTime { get; }
    float Price { get; }

    void AssociateWith(SaleDynamicModel data);
    bool IsWarehouseFilled(string resourceName);
}
