namespace Brantol.Kes.Modules.Shows.Secondary;

/// <summary>Moves the shows' last summaries into a city's saved record and back, by show id.</summary>
public interface IShowsSystemPersistentService
{
    void Load(IReadOnlyDictionary<string, ShowPersistentModel> records);
    Dictionary<string, ShowPersistentModel> Save();
}
