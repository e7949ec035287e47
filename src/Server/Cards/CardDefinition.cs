using Newtonsoft.Json;

namespace Kestrafen.Server.Cards;

/// <summary>A star card: when it can be drawn and what its levels cost.</summary>
internal sealed class CardDefinition : Definition
{
    public int Arena { get; init; }
    public int Tier { get; init; }

    [JsonProperty("maxLevel")]
    public int MaxLevel { get; init; }

    public float[][] Prices { get; init; } = [];

    /// <summary>The fragments that lead from this level to the next, rounded as the client rounds them.</summary>
    public int FragmentsToLeave(int level) => (int)MathF.Round(Prices[0][Math.Min(level, Prices[0].Length - 1)]);

    public override void Check(GameData data)
    {
        Require(Tier >= 0, "the tier is negative.");
        Require(MaxLevel >= 1, "maxLevel must be 1 or more.");
        Require(Prices is [[_, ..] row, ..] && row.All(price => price >= 0), "prices needs a first row of fragment counts.");
    }
}
