/*
 * Holds two settings built on one set of converters: _settings for all reading and ordinary
 * writing, and _mergeSettings for the text that PopulateDictionary makes from a new record.
 * Because the converters are shared, that text can be read straight back into the kept record.
 */
using Brantol.Frameworks.Clans.Model;
using Newtonsoft.Json;

namespace brantol.json;

/// <summary>Reads and writes JSON with the program's converters, and type tags for registered records only.</summary>
public sealed class JsonSystem : IJsonSystem
{
    private readonly JsonSerializerSettings _settings;
    private readonly JsonSerializerSettings _mergeSettings;

    public JsonSystem(IJsonCreationConverter<IClanMember> clanMemberCreator, JsonTypeRegistry types)
    {
        JsonConverter[] converters =
        [
            new PortableConverter(),
            new UnixDateTimeConverter(),
            new WrappedScalarJsonConverter(),
            new Vector2Converter(),
            new Vector3Converter(),
            new IntReactivePropertyConverter(),
            new StringReactivePropertyConverter(),
            clanMemberCreator.Converter,
        ];

        // Auto adds a tag only where a value's type differs from the declared one. The registry
        // then supplies the name, or throws if the type is not registered.
        _settings = new JsonSerializerSettings
        {
            Converters = converters,
            TypeNameHandling = TypeNameHandling.Auto,
            SerializationBinder = types,
            // Dates travel as integers, so a text that looks like one must stay as it was written.
            DateParseHandling = DateParseHandling.None,
        };
        // Leaving nulls out of the text is what lets a kept record hold on to its own values.
        _mergeSettings = new JsonSerializerSettings { Converters = converters, NullValueHandling = NullValueHandling.Ignore };
    }

    public T? DeserializeObject<T>(string rawData) => JsonConvert.DeserializeObject<T>(rawData, _settings);

    public object? DeserializeObject(Type type, string rawData) => JsonConvert.DeserializeObject(rawData, type, _settings);

    public void PopulateObject(string rawData, object target) => JsonConvert.PopulateObject(rawData, target, _settings);

    public void PopulateDictionary<TKey, TValue>(
        IDictionary<TKey, TValue> data, IEnumerable<KeyValuePair<TKey, TValue>> deserialized)
    {
        foreach (var (key, value) in deserialized)
        {
            // A missing key, or one holding null, takes the new value as it is, even null.
            // Otherwise a kept {A:1,B:"x"} merged with {A:2,B:null} goes through the text {"A":2}
            // and ends as {A:2,B:"x"}.
            if (!data.TryGetValue(key, out var kept) || kept is null) data[key] = value;
            else if (value is not null) PopulateObject(JsonConvert.SerializeObject(value, _mergeSettings), kept);
        }
    }

    /// <summary>
    /// No declared type is passed, so the outermost object gets no tag even if its type is
    /// registered.
    /// </summary>
    public string SerializeObject(object? data) => JsonConvert.SerializeObject(data, _settings);
}
