namespace brantol.json;

/// <summary>The one JSON configuration for everything that is stored or exchanged. Errors reach the caller.</summary>
public interface IJsonSystem
{
    T? DeserializeObject<T>(string rawData);

    object? DeserializeObject(Type type, string rawData);

    /// <summary>Writes the members found in the text into an existing object.</summary>
    void PopulateObject(string rawData, object target);

    /// <summary>Merges new records into kept ones, which keep their identity and what the new ones leave null.</summary>
    void PopulateDictionary<TKey, TValue>(IDictionary<TKey, TValue> data, IEnumerable<KeyValuePair<TKey, TValue>> deserialized);

    string SerializeObject(object? data);
}
