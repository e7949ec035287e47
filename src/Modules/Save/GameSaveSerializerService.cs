using System.Collections;
using System.Reflection;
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
            return IsWhole(record, new NullabilityInfoContext()) ? record : throw new JsonSerializationException("A part of the saved game is null.");
        }
        catch (JsonException exception)
        {
            Log.Warning($"Failed to deserialize save model.\n{exception}");
            return null;
        }
    }

    /// <summary>
    /// A null that the record's type does not allow, or a null entry of a collection, at any depth. Read from a damaged
    /// file, it would only throw later, when the game walks that part.
    /// </summary>
    private static bool IsWhole(object? value, NullabilityInfoContext nullability)
    {
        switch (value)
        {
            case null: return false;
            case string or ValueType: return true;
            case IDictionary entries: return entries.Values.Cast<object?>().All(entry => IsWhole(entry, nullability));
            case IEnumerable entries: return entries.Cast<object?>().All(entry => IsWhole(entry, nullability));
        }

        foreach (var field in value.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var part = field.GetValue(value);
            var isWhole = part is null ? nullability.Create(field).ReadState == NullabilityState.Nullable : IsWhole(part, nullability);
            if (!isWhole) return false;
        }

        return true;
    }
}
