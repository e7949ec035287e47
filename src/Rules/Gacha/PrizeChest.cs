/*
 * Holds the settings of a prize line and turns its force_qty text, such as "2-5", into the range
 * from which a quantity is drawn.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace brantol.gacha;

/// <summary>One prize line of a chest. Its <see cref="qty"/> counts down across launches.</summary>
public sealed partial class PrizeChest(JToken definition)
{
    public string? category = definition.Optional<string?>("category", null);
    public int qty = definition.Optional("qty", 0);
    public string? force_qty = definition.Optional<string?>("force_qty", null);
    public double probability = definition.Optional("probability", 1.0);

    // Misspelt in the definitions.
    public bool highlight = definition.Optional("hightlight", false);

    [GeneratedRegex(@"^\s*\+?[0-9]+")]
    private static partial Regex LeadingInteger { get; }

    /// <summary>
    /// Both ends are included: "2-5" draws from four values. A reversed "5-2" leaves an empty range
    /// and gives 5.
    /// </summary>
    public int GetFinalQuantity(Random random) => GetMin() + random.Below((long)GetMax() - GetMin() + 1);

    public int GetMin() => Bound(0);

    public int GetMax() => Bound(1);

    private int Bound(int index)
    {
        var bounds = (force_qty ?? "").Split('-');
        // A lone "7" has one piece, which serves as both bounds. Text without leading digits, or a
        // number too large for an int, counts as 0.
        var digits = LeadingInteger.Match(bounds[Math.Min(index, bounds.Length - 1)]).Value;
        return int.TryParse(digits, CultureInfo.InvariantCulture, out var bound) ? bound : 0;
    }
}
