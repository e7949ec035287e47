using Newtonsoft.Json;
using R3;

namespace brantol.json;

/// <summary>A reactive property as its plain value. Reading keeps an existing property, and so its subscribers.</summary>
public abstract class ReactivePropertyConverter<T> : JsonConverter<ReactiveProperty<T>>
{
    public override void WriteJson(JsonWriter writer, ReactiveProperty<T>? value, JsonSerializer serializer) =>
        writer.WriteValue(value is null ? null : (object?)value.Value);

    public override ReactiveProperty<T>? ReadJson(
        JsonReader reader, Type objectType, ReactiveProperty<T>? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        // A property written as null was a member left null; it reads back as one.
        if (reader.TokenType == JsonToken.Null && default(T) is not null) return null;

        var property = existingValue ?? new ReactiveProperty<T>();
        property.Value = serializer.Deserialize<T>(reader)!;
        return property;
    }
}
