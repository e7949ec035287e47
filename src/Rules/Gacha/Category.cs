/*
 * Draws a prize by a uniform index, so the list must hold at least one when GetRandomPrize runs;
 * removal compares payloads exactly.
 */
using Newtonsoft.Json.Linq;

namespace brantol.gacha;

/// <summary>Prizes that are all equally likely.</summary>
public sealed class Category(JArray prizes)
{
    public List<PrizeCategory> prizes = [.. prizes.Select(prize => new PrizeCategory(prize))];

    public PrizeCategory GetRandomPrize(Random random) => prizes[random.Below(prizes.Count)];

    public void RemoveJsonFromPrizes(string json) => prizes = prizes.FindAll(prize => prize.json != json);
}
