/*
 * Reads most values through to the offer's record, while the price comes from the pack in InApp,
 * which is set separately from AssociateWith.
 */
namespace Brantol.Core.Game.Base.Model.Sales;

/// <summary>Joins an offer's record to its pack.</summary>
public sealed class Sale : ISale
{
    public SaleDynamicModel Data { get; private set; } = new();
    public InAppStaticModel? InApp { get; set; }

    public string Id
    {
        get => Data.id;
        set => Data.id = value;
    }

    public string? InAppId => Data.in_app;
    public int StartTime => Data.start_time;
    public int EndTime => Data.end_time;
    /// <summary>
    /// Without a pack the price reads as 0, so 0 does not by itself mean a free offer.
    /// </summary>
    public float Price => InApp?.pseudoprice ?? 0;

    public void AssociateWith(SaleDynamicModel data) => Data = data;

    public bool IsWarehouseFilled(string resourceName) => InApp?.IsWarehouseFilled(resourceName) ?? false;
}
