using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kestrafen.Server.Wire;

/// <summary>A JSON object sent by a client. Asking for a member that is missing or mistyped refuses the command.</summary>
internal sealed class Parameters(JObject members)
{
    private const int UsualLength = 512;

    private static Refusal Bad => new(ErrorCodes.BadParameters);

    public static Parameters Parse(string json)
    {
        try
        {
            return new Parameters(JsonConvert.DeserializeObject<JToken>(json, Json.Settings) as JObject ?? throw Bad);
        }
        catch (JsonException)
        {
            throw Bad;
        }
    }

    public string Text(string name, int maxLength = UsualLength) =>
        OptionalText(name, maxLength) is { Length: > 0 } text ? text : throw Bad;

    /// <summary>Empty when the member is missing.</summary>
    public string OptionalText(string name, int maxLength = UsualLength) => Value(name) switch
    {
        null => "",
        string text when text.Length <= maxLength => text,
        _ => throw Bad,
    };

    public bool Has(string name) => Value(name) is not null;

    /// <summary>A whole number, which some commands send as decimal text.</summary>
    public int Integer(string name, int min = 0, int max = int.MaxValue)
    {
        var number = Value(name) switch
        {
            long whole => whole,
            string text when long.TryParse(text, CultureInfo.InvariantCulture, out var whole) => whole,
            _ => throw Bad,
        };

        return number >= min && number <= max ? (int)number : throw Bad;
    }

    public double Number(string name) => Value(name) switch
    {
        long whole => whole,
        double number when double.IsFinite(number) => number,
        _ => throw Bad,
    };

    /// <summary>False when the member is missing.</summary>
    public bool Flag(string name) => (Value(name) ?? false) as bool? ?? throw Bad;

    private object? Value(string name) => members[name] is JContainer ? throw Bad : (members[name] as JValue)?.Value;
}
