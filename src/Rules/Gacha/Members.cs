/*
 * Reads typed members out of JSON tokens, with Required resting on Optional and Optional on As,
 * which does the conversion.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace brantol.gacha;

/// <summary>Reads the members of a gacha definition; a wrong one is a <see cref="JsonException"/> naming its path.</summary>
internal static class Members
{
    public static T Required<T>(this JToken owner, string name) where T : class =>
        owner.Optional<T?>(name, null) ?? throw new JsonException($"The gacha definition lacks \"{name}\" at '{owner.Path}'.");

    public static T Optional<T>(this JToken owner, string name, T fallback)
    {
        var member = (owner as JObject ?? throw Mistyped(owner, null))[name];
        return member is null or { Type: JTokenType.Null } ? fallback : member.As<T>();
    }

    public static T As<T>(this JToken token)
    {
        // A token already of the wanted type is returned itself, not copied; a JSON kind that does
        // not match is refused, never converted.
        if (token is T same) return same;
        if (typeof(T).IsAssignableTo(typeof(JToken))) throw Mistyped(token, null);

        try
        {
            return token.ToObject<T>() ?? throw Mistyped(token, null);
        }
        catch (Exception error) when (error is ArgumentException or FormatException or OverflowException)
        {
            // Json.NET's own JsonException passes through the filter unchanged; only plain
            // conversion errors need wrapping to keep to one exception type.
            throw Mistyped(token, error);
        }
    }

    private static JsonException Mistyped(JToken token, Exception? cause) =>
        new($"The gacha definition has the wrong kind of value at '{token.Path}'.", cause);
}
