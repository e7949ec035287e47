/*
 * Carries a drawn prize from the tables to the output. The constructor draws the prize, then any
 * option, then the quantity, and a seed's results depend on that order.
 */
namespace brantol.gacha;

/// <summary>One drawn prize. The fields stand in the order in which a launch writes them.</summary>
public sealed class PrizeResult
{
    public int min;
    public int max;
    public string? json;
    public bool highlight;
    public int value;
    public string? type;

    public PrizeResult()
    {
    }

    public PrizeResult(PrizeChest line, Category category, Random random)
    {
        var prize = category.GetRandomPrize(random);
        type = prize.type;
        json = prize.json;
        if (json.StartsWith('%'))
        {
            // A payload of "%a,b" yields a or b with equal chance.
            var options = json[1..].Split(',');
            json = options[random.Below(options.Length)];
        }

        highlight = line.highlight;
        value = line.GetFinalQuantity(random);
        min = line.GetMin();
        max = line.GetMax();
    }
}
