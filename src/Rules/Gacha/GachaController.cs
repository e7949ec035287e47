/*
 * Loads loot tables and draws prizes from them. SetDefinition fills the categories and gachas;
 * Launch then picks a chest by weight, rolls its prize lines through DrawLine, lets ForceTotal
 * adjust quantities and serializes the results. Launches use up loaded state: each prize drawn
 * lowers its line's qty until the gacha is defined again. All draws share one generator, so
 * adding, dropping or reordering one changes what a seed yields.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace brantol.gacha;

/// <summary>Draws prizes from loot tables. The order of its draws is fixed, so a seed reproduces a launch.</summary>
public sealed class GachaController(Random random)
{
    private const int RollRange = 10000;
    private const int AttemptsAtUniquePrize = 15;

    public JObject? definition;
    public readonly Dictionary<string, Category> categories = [];
    public readonly Dictionary<string, List<Chest>> gachas = [];

    /// <summary>Adds or replaces categories and gachas by name. A faulty definition throws and changes nothing.</summary>
    public void SetDefinition(string json)
    {
        var parsed = JObject.Parse(json);
        var newCategories = ReadLists(parsed, "categories", prizes => new Category(prizes));
        var newGachas = ReadLists(parsed, "gachas", chests => chests.Select(chest => new Chest(chest)).ToList());

        // Fields change only from here on, after every read that may throw. Names absent from the
        // new definition keep their earlier tables.
        definition = parsed;
        foreach (var (name, category) in newCategories) categories[name] = category;
        foreach (var (name, chests) in newGachas) gachas[name] = chests;
    }

    public Chest? GetRandomChest(string gachaName)
    {
        var chests = gachas[gachaName];
        // With weights 2, 3 and 5, a roll of 4 falls to 2 and then to -1, so the second chest
        // wins. If all weights are 0, nothing brings the rest below zero and the result is null.
        long rest = random.Below(chests.Sum(chest => (long)chest.weight));
        return chests.Find(chest => (rest -= chest.weight) < 0);
    }

    /// <summary>The prizes of one draw as a JSON array; null when no such gacha is loaded.</summary>
    public string? Launch(string gachaName)
    {
        if (!gachas.ContainsKey(gachaName)) return null;

        List<PrizeResult> results = [];
        if (GetRandomChest(gachaName) is { } chest)
        {
            var columns = chest.prizes.ConvertAll(line => DrawLine(line, results));
            if (chest.force_total >= 1) ForceTotal(chest, columns);
        }

        return JsonConvert.SerializeObject(results);
    }

    public void RemoveJsonFromCategoriesPrizes(string json)
    {
        foreach (var category in categories.Values) category.RemoveJsonFromPrizes(json);
    }

    private static Dictionary<string, T> ReadLists<T>(JObject definition, string member, Func<JArray, T> read) =>
        definition.Required<JObject>(member).Properties().ToDictionary(list => list.Name, list => read(list.Value.As<JArray>()));

    /// <summary>Adds the line's prizes to the results and returns its column: the unique ones, newest first.</summary>
    private List<PrizeResult> DrawLine(PrizeChest line, List<PrizeResult> results)
    {
        List<PrizeResult> column = [];
        if (line.force_qty is null || line.category is null) return column;
        if (categories.GetValueOrDefault(line.category) is not { prizes.Count: > 0 } category) return column;

        // A probability of 0.25 succeeds on rolls 0 to 2499. The roll that ends the loop also uses
        // up a draw, but an exhausted line makes none.
        for (; line.qty > 0 && random.Below(RollRange) < line.probability * RollRange; line.qty--)
        {
            var result = new PrizeResult(line, category, random);
            // The draw above counts as the first of 15. A result that is still a duplicate is
            // awarded but kept out of the column, so ForceTotal cannot adjust it.
            for (var attempt = 1; attempt < AttemptsAtUniquePrize && IsDuplicate(result); attempt++)
                result = new PrizeResult(line, category, random);

            if (!IsDuplicate(result)) column.Insert(0, result);
            results.Add(result);
        }

        return column;

        bool IsDuplicate(PrizeResult result) => results.Exists(other => other.type == result.type && other.json == result.json);
    }

    private static void ForceTotal(Chest chest, List<List<PrizeResult>> columns)
    {
        // Column numbers count from 1, and those outside the chest's lines are ignored.
        var covered = chest.force_qty_columns
            .Where(number => number >= 1 && number <= columns.Count)
            .SelectMany(number => columns[number - 1])
            .ToList();

        // For a total of 10 and values 3 and 4, both with max 5, 3 are missing: the first rises to
        // 5, the second to 5. Where the limits leave too little room, the total is not met.
        var missing = chest.force_total - covered.Sum(result => (long)result.value);
        foreach (var result in covered)
        {
            if (missing == 0) return;

            var wanted = result.value + missing;
            var adjusted = (int)(missing > 0 ? Math.Min(wanted, result.max) : Math.Max(wanted, result.min));
            missing -= adjusted - result.value;
            result.value = adjusted;
        }
    }
}
