namespace Brantol.Goals.Secondary;

/// <summary>What the device remembers of goals and of its experiment variants.</summary>
public interface ILocalPersistentDataService
{
    void Save(string id);
    bool Has(string id);
    string Get(string id, string defaultValue);
    string GetVariant(string dimension);
}
