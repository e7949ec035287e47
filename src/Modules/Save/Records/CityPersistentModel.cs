using Brantol.Currency;
using Brantol.Kes.Modules.Shows;
using Brantol.Kes.Modules.ShowStore;
using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Modules.Save;

/// <summary>One city as the player last left it.</summary>
public sealed class CityPersistentModel()
{
    /// <summary>The server's Unix seconds at the last save made in this city.</summary>
    public int timestamp;

    public Dictionary<string, KesZonePersistentModel> zones = [];
    public Dictionary<string, ShowPersistentModel> shows = [];
    public Dictionary<string, ShowStorePersistentModel> showsInStore = [];
    public CurrencySaveModel currency = new();

    // Misspelt in stored files.
    public CitySummaryPersistentModel sumaryPersistentModel = new();

    /// <summary>A city that is entered for the first time.</summary>
    public CityPersistentModel(double initialMoney) : this() =>
        currency.money = currency.accumulatedMoney = currency.lifetimeMoney = initialMoney;
}
