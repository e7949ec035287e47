using Brantol.Utils;
using Newtonsoft.Json;

namespace brantol.json;

/// <summary>A date as the whole seconds from 1970 to its clock reading, whatever its zone.</summary>
public sealed class UnixDateTimeConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) =>
        (Nullable.GetUnderlyingType(objectType) ?? objectType) is var type
        && (type == typeof(DateTime) || type == typeof(DateTimeOffset));

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is not DateTime date) throw new JsonSerializationException("Expected date object value.");
        if (date < DateTimeExtensions.startDate) throw new JsonSerializationException("Unix epoc starts January 1st, 1970");

        writer.WriteValue(TestUtil.UnixTimestampFromDateTime(date));
    }

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        reader.Value is long seconds
            ? DateTimeExtensions.startDate.AddSeconds(seconds)
            : throw new JsonSerializationException($"Unexpected token parsing date. Expected Integer, got {reader.TokenType}.");
}
