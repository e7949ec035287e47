/*
 * Gives vector converters a shared way to write, while CanRead sends reading back to the
 * serializer's default handling, which matches x to a member X. Subclasses choose the names and
 * their order.
 */
using Newtonsoft.Json;

namespace brantol.json;

/// <summary>Writes a vector's components under lower-case names. Reading needs no help: it ignores case.</summary>
public abstract class VectorConverter<T> : JsonConverter<T>
{
    public override bool CanRead => false;

    public override T ReadJson(
        JsonReader reader, Type objectType, T? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        throw new JsonSerializationException("Unnecessary because CanRead is false. The type will skip the converter.");

    /// <summary>
    /// Writes one flat object in the order given, so ("x", 1), ("y", 2) becomes {"x":1.0,"y":2.0}.
    /// </summary>
    protected static void WriteComponents(JsonWriter writer, params ReadOnlySpan<(string Name, float Value)> components)
    {
        writer.WriteStartObject();
        foreach (var (name, value) in components)
        {
            writer.WritePropertyName(name);
            writer.WriteValue(value);
        }

        writer.WriteEndObject();
    }
}
