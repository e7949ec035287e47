/*
 * Turns the array into a flat run of JSON values and back, going through a JArray when it reads.
 * CanConvert matches the exact type only.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using PortableArray = portable.root.Array;

namespace brantol.json;

/// <summary>The rules library's array as a JSON array of primitives.</summary>
public sealed class PortableConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(PortableArray);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is not PortableArray array)
            throw new JsonSerializationException("Unexpected value when converting object. Expected portable.root.Array");

        writer.WriteStartArray();
        for (var i = 0; i < array.length; i++) writer.WriteValue(array[i]);
        writer.WriteEndArray();
    }

    /// <summary>
    /// Plain values are unwrapped from their JValue, and nested arrays or objects stay as JSON
    /// tokens. So [1,"a",null] gives a long 1, the text a and null: whole numbers arrive as long,
    /// not int.
    /// </summary>
    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        reader.TokenType == JsonToken.Null
            ? null
            : new PortableArray(JArray.Load(reader).Select(item => item is JValue plain ? plain.Value : item).ToArray());
}
