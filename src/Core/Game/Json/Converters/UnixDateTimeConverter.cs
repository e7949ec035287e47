/*
 * Stores dates as integers and restores them by adding the seconds to startDate. Writing refuses
 * dates before 1970, and reading checks the token and its range first, so bad input ends in a
 * JsonSerializationException.
 */
using Brantol.Utils;
using Newtonsoft.Json;

namespace brantol.json;

/// <summary>A date as the whole seconds from 1970 to its clock reading, whatever its zone.</summary>
public sealed class UnixDateTimeConverter : JsonConverter
{
    /// <summary>
    /// These two bounds are the seconds of the earliest and latest DateTime, and keep AddSeconds in
    /// ReadJson from running out of range.
    /// </summary>
    private static readonly long FirstSecond = TestUtil.UnixTimestampFromDateTime(DateTime.MinValue);
    private static readonly long LastSecond = TestUtil.UnixTimestampFromDateTime(DateTime.MaxValue);

    public override bool CanConvert(Type objectType) =>
        (Nullable.GetUnderlyingType(objectType) ?? objectType) is var type
        && (type == typeof(DateTime) || type == typeof(DateTimeOffset));

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is not DateTime date) throw new JsonSerializationException("Expected date object value.");
        // A date that was never set stands for the start of the count, as the records' own defaults do.
        if (date == default) date = DateTimeExtensions.startDate;
        // This check must come after the replacement above: an unset date lies in year 1 and would
        // be refused here.
        if (date < DateTimeExtensions.startDate) throw new JsonSerializationException("Unix epoc starts January 1st, 1970");

        writer.WriteValue(TestUtil.UnixTimestampFromDateTime(date));
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var nullable = Nullable.GetUnderlyingType(objectType);
        // A null for a date that is not nullable falls through to the token check and is refused
        // there.
        if (reader.TokenType == JsonToken.Null && nullable is not null) return null;
        if (reader.TokenType != JsonToken.Integer)
            throw new JsonSerializationException($"Unexpected token parsing date. Expected Integer, got {reader.TokenType}.");
        // An integer too big for a long has the same token type but arrives as a BigInteger, so
        // the type test refuses it too.
        if (reader.Value is not long seconds || seconds < FirstSecond || seconds > LastSecond)
            throw new JsonSerializationException($"Date integer {reader.Value} lies outside the dates that can be held.");

        // For example, 86400 gives midnight on 2 January 1970.
        var date = DateTimeExtensions.startDate.AddSeconds(seconds);
        return (nullable ?? objectType) == typeof(DateTimeOffset) ? new DateTimeOffset(date, TimeSpan.Zero) : (object)date;
    }
}
