namespace Brantol.Currency;

/// <summary>Keeps the money in the saved game.</summary>
public interface ICurrencyPersistenceService<TSaveModel>
{
    TSaveModel Load();
    void Save(TSaveModel record);
}
