using Newtonsoft.Json.Linq;

namespace brantol.gacha;

/// <summary>One prize of a category. A payload that begins with "%" lists options, of which each result takes one.</summary>
public sealed class PrizeCategory(JToken definition)
{
    public string? type = definition.Optional<string?>("type", null);
    public string json = definition.Optional("json", "");
}
