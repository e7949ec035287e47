namespace Brantol.Kes.Modules.Zones;

/// <summary>Saves and restores the zones of the loaded city, by zone id.</summary>
public interface IZonesSystemSaveService
{
    Dictionary<string, KesZonePersistentModel> Save();

    void Load(IReadOnlyDictionary<string, KesZonePersistentModel> entries);
}
