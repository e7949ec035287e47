/*
 * Lets a subclass look at the JSON before it picks the object to fill. ReadJson loads the whole
 * node, passes it to Create, then populates the result from the same node.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace brantol.json;

/// <summary>Reads any <typeparamref name="T"/> into an object that the subclass makes, and writes it without a tag.</summary>
public abstract class JsonCreationConverter<T> : JsonConverter, IJsonCreationConverter<T> where T : notnull
{
    public JsonConverter Converter => this;

    public abstract T Create(Type objectType, JObject jObject);

    public override bool CanConvert(Type objectType) => objectType.IsAssignableTo(typeof(T));

    /// <summary>
    /// A new serializer has no converters, so this one is not called again for the same value
    /// without end. Members are written without the program's converters too.
    /// </summary>
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        JsonSerializer.Create().Serialize(writer, value);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null) return null;

        var node = JObject.Load(reader);
        var target = Create(objectType, node);
        using var nodeReader = node.CreateReader();
        // Populate fills the object that Create made; Deserialize would come back to this
        // converter.
        serializer.Populate(nodeReader, target);
        return target;
    }
}
