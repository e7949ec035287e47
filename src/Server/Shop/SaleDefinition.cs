/*
 * Works out each player's own window for an offer, counted from their first session; PurchaseSale
 * and Sales both rely on IsOpen.
 */
namespace Kestrafen.Server.Shop;

/// <summary>An offer that each player gets once, for a while, some time after first coming.</summary>
internal sealed class SaleDefinition : Definition
{
    public string InApp { get; init; } = "";
    public string SaleDescription { get; init; } = "";
    public int StartsAfterHours { get; init; }
    public int LastsHours { get; init; }

    /// <summary>
    /// The cast makes the multiplication a long one, so a large number of hours does not overflow
    /// an int.
    /// </summary>
    public long StartFor(Player player) => player.FirstSession + (long)StartsAfterHours * Call.SecondsPerHour;

    public long EndFor(Player player) => StartFor(player) + (long)LastsHours * Call.SecondsPerHour;

    /// <summary>
    /// With StartsAfterHours 24 and LastsHours 48, an offer not yet bought is open from hour 24 up
    /// to, but not at, hour 72.
    /// </summary>
    public bool IsOpen(Player player, long now) =>
        now >= StartFor(player) && now < EndFor(player) && !player.BoughtSales.Contains(Id);

    public override void Check(GameData data)
    {
        Require(data.InApps.ContainsKey(InApp), $"there is no in-app pack \"{InApp}\".");
        Require(LastsHours > 0, "lasts_hours must be 1 or more.");
    }
}
