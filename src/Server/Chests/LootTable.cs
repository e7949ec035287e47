using brantol.gacha;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kestrafen.Server.Chests;

/// <summary>One gacha in the rules library's form: its categories of prizes, and the weighted chests that draw on them.</summary>
internal sealed class LootTable : Definition
{
    public const string Resources = "RESOURCES";
    public const string Characters = "CHARACTERS";

    public JObject Categories { get; init; } = [];

    public JArray Chests { get; init; } = [];

    public PrizeResult[] Draw(Random random) => JsonConvert.DeserializeObject<PrizeResult[]>(Load(random).Launch(Id)!)!;

    public override void Check(GameData data)
    {
        try
        {
            foreach (var prize in Load(new Random(0)).categories.Values.SelectMany(category => category.prizes))
            {
                Require(
                    prize.type == Resources
                        ? data.Resources.ContainsKey(prize.json)
                        : prize.type == Characters && data.HasCharacter(prize.json),
                    $"\"{prize.json}\" is neither a resource nor a character of the type given.");
            }
        }
        catch (JsonException error)
        {
            throw new TableException(Source, $"{Id}: {error.Message}", error);
        }
    }

    // Afresh for every draw, because drawing uses a definition's lines up.
    private GachaController Load(Random random)
    {
        var controller = new GachaController(random);
        controller.SetDefinition(
            new JObject { ["categories"] = Categories, ["gachas"] = new JObject { [Id] = Chests } }.ToString());
        return controller;
    }
}
