/*
 * Moves wrapped values through text in both directions. ReadJson turns any scalar token into
 * invariant text and gives it to the parser for the wanted type, so "5" and 5 read alike. The
 * invariant culture keeps the decimal point the same on every device.
 */
using Newtonsoft.Json;
using static System.Globalization.CultureInfo;

namespace brantol.json;

/// <summary>Writes the scalar wrappers as strings and reads them from strings or numbers.</summary>
public sealed class WrappedScalarJsonConverter : JsonConverter
{
    /// <summary>
    /// CanConvert and ReadJson both rely on this table, so a further wrapper needs an entry here
    /// and an arm in WriteJson.
    /// </summary>
    private static readonly Dictionary<Type, Func<string, object>> Parsers = new()
    {
        [typeof(WrappedScalar<int>)] = text => new WrappedScalar<int>(int.Parse(text, InvariantCulture)),
        [typeof(WrappedScalar<float>)] = text => new WrappedScalar<float>(float.Parse(text, InvariantCulture)),
        [typeof(WrappedScalar<bool>)] = text => new WrappedScalar<bool>(bool.Parse(text)),
        [typeof(WrappedString)] = text => new WrappedString(text),
    };

    public override bool CanConvert(Type objectType) => Parsers.ContainsKey(Nullable.GetUnderlyingType(objectType) ?? objectType);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => writer.WriteValue(value switch
    {
        WrappedScalar<int> wrapped => wrapped.Value.ToString(InvariantCulture),
        WrappedScalar<float> wrapped => wrapped.Value.ToString(InvariantCulture),
        WrappedScalar<bool> wrapped => wrapped.Value.ToString(),
        WrappedString wrapped => wrapped.Value,
        _ => throw new JsonSerializationException("Expected a wrapped scalar."),
    });

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var underlying = Nullable.GetUnderlyingType(objectType);
        // Null is accepted for a nullable wrapper and for WrappedString, which is a class. For a
        // plain WrappedScalar it goes on to the next check, which refuses it, as it does objects
        // and arrays.
        if (reader.TokenType == JsonToken.Null && (underlying is not null || !objectType.IsValueType)) return null;
        if (reader.Value is not IConvertible value)
            throw new JsonSerializationException($"Expected a scalar, got {reader.TokenType}.");

        var text = value.ToString(InvariantCulture);
        try
        {
            // An int given as 3000000000 overflows and a bool given as 1 has the wrong format;
            // both end in the catch below. A JSON true becomes the text True, which bool.Parse
            // accepts.
            return Parsers[underlying ?? objectType](text);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // A bad reply must read as unreadable JSON, not as a fault of the program.
            throw new JsonSerializationException($"Could not read \"{text}\" as {objectType.Name}.", exception);
        }
    }
}
