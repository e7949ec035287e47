using Newtonsoft.Json;

namespace brantol;

/// <summary>Reads a definition file whole, so that a faulty one is refused before any of it is loaded.</summary>
internal static class Definitions
{
    /// <summary>A null member counts as an absent one, and keeps its default.</summary>
    private static readonly JsonSerializerSettings Settings = new() { NullValueHandling = NullValueHandling.Ignore };

    public static T[] ReadArray<T>(string json, Func<T, string> idOf) where T : class
    {
        var items = JsonConvert.DeserializeObject<T?[]>(json, Settings)
            ?? throw new JsonException("The definitions must be a JSON array.");

        return [.. items.Select((item, index) =>
            item is not null && idOf(item).Length > 0 ? item : throw new JsonException($"Definition {index} has no id."))];
    }
}
