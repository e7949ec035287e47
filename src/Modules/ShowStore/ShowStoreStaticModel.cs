namespace Brantol.Kes.Modules.ShowStore;

/// <summary>An offer to air another city's show.</summary>
/// <param name="Id">The show's template, which is also that of its room.</param>
/// <param name="Cost">The price in money.</param>
/// <param name="Duration">How many game days the rights last.</param>
/// <param name="ProfitPercentage">The fraction added to what an emission earns in its own city.</param>
public sealed record ShowStoreStaticModel(string Id, double Cost, int Duration, double ProfitPercentage);
