using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace brantol.json;

/// <summary>The only types that a "$type" tag can name. No type is ever loaded by a name found in a text.</summary>
public sealed class JsonTypeRegistry : ISerializationBinder
{
    private readonly Dictionary<Type, (string Name, string? Module)> _tags = [];
    private readonly Dictionary<(string Name, string? Module), Type> _types = [];

    /// <summary>Tags a type with its full name and a module name. Both end up in saves, so neither may change.</summary>
    public JsonTypeRegistry Register<T>(string module)
    {
        var tag = (typeof(T).ToString(), module);
        _tags[typeof(T)] = tag;
        _types[tag] = typeof(T);
        return this;
    }

    Type ISerializationBinder.BindToType(string? assemblyName, string typeName) =>
        _types.GetValueOrDefault((typeName, assemblyName))
        ?? throw new JsonSerializationException($"'{typeName}, {assemblyName}' is not a registered record.");

    void ISerializationBinder.BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        // Refusing here shows the mistake at once; otherwise it would be a save that can be written and never read.
        if (!_tags.TryGetValue(serializedType, out var tag))
            throw new JsonSerializationException($"{serializedType} needs a type tag but is not a registered record.");

        (typeName, assemblyName) = tag;
    }
}
