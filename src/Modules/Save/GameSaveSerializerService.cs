using brantol.json;
using Brantol.Kes.Modules.Machines;
using Brantol.Kes.Modules.Rooms;
using Newtonsoft.Json;

namespace Brantol.Kes.Modules.Save;

/// <summary>Turns the saved game into text and back, whole or not at all.</summary>
public sealed class GameSaveSerializerService
{
    // Part of the type tags in stored files, whatever this assembly is called.
    private const string TagModule = "Kes.Modules";

    private readonly IJsonSystem _json;

    public GameSaveSerializerService(IJsonSystem json, JsonTypeRegistry types)
    {
        _json = json;
        types.Register<RoomPersistentModel>(TagModule).Register<MachinePersistentModel>(TagModule);
    }

    /// <summary>The text, or an empty one when the record cannot be written.</summary>
    public string Serialize(GamePersistentModel record)
    {
        try
        {
            return _json.SerializeObject(record);
        }
        catch (JsonException exception)
        {
            Log.Error($"Failed to serialize save model.\n{exception}");
            return "";
        }
    }

    /// <summary>The record, or null unless all of the text could be read.</summary>
    public GamePersistentModel? Deserialize(string text)
    {
        try
        {
            var record = new GamePersistentModel();
            _json.PopulateObject(text, record);
            return IsWhole(record) ? record : throw new JsonSerializationException("A part of the saved game is null.");
        }
        catch (JsonException exception)
        {
            Log.Warning($"Failed to deserialize save model.\n{exception}");
            return null;
        }
    }

    private static bool IsWhole(GamePersistentModel record) =>
        record is
        {
            cities: not null, managers.unlockedManagers: not null, videoProfits: not null,
            employees: { hiredEmployees: not null, eventEmployees: not null },
            statistics: not null, rotatingEvent: not null, analytics: not null,
        }
        && !record.managers.unlockedManagers.Contains(null!)
        && !record.employees.hiredEmployees.Contains(null!) && !record.employees.eventEmployees.Contains(null!)
        && record.cities.Values.All(city => city is
        {
            zones: not null, shows: not null, showsInStore: not null, currency: not null,
            sumaryPersistentModel.showsSummary: not null,
        }
            && HasNoNullEntry(city.zones) && HasNoNullEntry(city.shows) && HasNoNullEntry(city.showsInStore)
            && HasNoNullEntry(city.sumaryPersistentModel.showsSummary));

    // A null entry read from a damaged file would only throw later, when the game walks the collection.
    private static bool HasNoNullEntry<TValue>(Dictionary<string, TValue> entries)
        where TValue : class => entries.Values.All(entry => entry is not null);
}
