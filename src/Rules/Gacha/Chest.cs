using Newtonsoft.Json.Linq;

namespace brantol.gacha;

/// <summary>One weighted entry of a gacha: prize lines, some of whose quantities may be adjusted to a total.</summary>
public sealed class Chest(JToken definition)
{
    public string? id = definition.Optional<string?>("id", null);
    public int weight = definition.Optional("weight", 0);
    public int force_total = definition.Optional("force_total", 0);
    public List<PrizeChest> prizes = [.. definition.Required<JArray>("prizes").Select(line => new PrizeChest(line))];
    public List<int> force_qty_columns = definition.Optional<List<int>>("force_total_columns", []);
}
