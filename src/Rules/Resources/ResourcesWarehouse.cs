/*
 * Keeps a balance for each resource id beside its definition, and prices amounts from the
 * definition's range and value tables. Init parses JSON and passes it to InitWithArray, which must
 * run before anything can be priced. Spend and Store change balances through Get and Set and
 * report refusal by returning false. The table lookups rely on the first range being the lowest
 * and the last the highest.
 */
namespace brantol.resources;

/// <summary>The ledger of resources: what is held of each, and what any amount is worth in the premium currency.</summary>
public class ResourcesWarehouse
{
    /// <summary>The id that stands for "no resource" in a definition.</summary>
    public const string None = "none";

    /// <summary>The id of the definition that prices seconds.</summary>
    public const string Time = "time";

    public readonly Dictionary<string, int> resources = [];
    public readonly Dictionary<string, ResourceStaticModel> definitions = [];

    public virtual void Init(string json) => InitWithArray(Definitions.ReadArray<ResourceStaticModel>(json, item => item.id));

    public virtual void InitWithArray(IEnumerable<ResourceStaticModel> resourcesDefinitions)
    {
        foreach (var definition in resourcesDefinitions)
        {
            definitions[definition.id] = definition;
            // Loading a known id again resets its balance to the initial amount.
            Set(definition.id, definition.initial);
        }
    }

    public virtual void Set(string resource, int amount) => resources[resource] = amount;

    public virtual int Get(string resource) => resources.GetValueOrDefault(resource);

    public virtual ResourceStaticModel? GetDefinition(string resource) => definitions.GetValueOrDefault(resource);

    public virtual bool Spend(string resource, int amount)
    {
        // A negative amount is refused because subtracting it would raise the balance. An unknown
        // resource counts as 0 held.
        if (amount < 0 || Get(resource) < amount) return false;

        Set(resource, Get(resource) - amount);
        return true;
    }

    public virtual bool Store(string resource, int amount)
    {
        if (amount < 0) return false;

        // The sum is made in long and capped: 2147483000 plus 1000 is stored as 2147483647, and
        // the excess is lost although the result is true.
        Set(resource, int.CreateSaturating((long)Get(resource) + amount));
        return true;
    }

    public virtual int GetPremium() => Get(GetPremiumId());

    public virtual string GetPremiumId()
    {
        var premiumId = "";
        // The last premium definition wins; without one the id stays empty.
        foreach (var definition in definitions.Values)
            if (definition.premium) premiumId = definition.id;

        return premiumId;
    }

    public virtual int CalculateConversionToPremium(string resource, int amount)
    {
        if (amount < 0 || resource == None || GetDefinition(resource) is not { } definition) return 0;

        return definition.interpolate_conversion
            ? InterpolatedValueByRange(amount, definition.premium_conversion_range, definition.premium_conversion_value)
            : ValueByRange(amount, definition.premium_conversion_range, definition.premium_conversion_value);
    }

    /// <summary>
    /// With ranges 10 and 50 and values 1 and 4, 9 gives 0, 49 gives 1 and 50 gives 4. No index is
    /// -1, so no entry is left out.
    /// </summary>
    public virtual int ValueByRange(int amount, int[]? ranges, int[]? values) =>
        ranges is null || values is null || amount < At(ranges, 0) ? 0 : At(values, LowerIndex(amount, ranges, except: -1));

    public virtual int InterpolatedValueByRange(int amount, int[]? ranges, int[]? values)
    {
        if (ranges is null || values is null) return 0;
        // Below the table the line runs from the origin: with a first range of 10 worth 4, 5 gives
        // 2.
        if (amount < At(ranges, 0)) return Interpolate(amount, (0, 0), (At(ranges, 0), At(values, 0)));

        var upper = UpperIndex(amount, ranges);
        // Leaving out the upper entry keeps two distinct points past the table's end, so the last
        // segment is extended: ranges 100 and 200 worth 10 and 30 price 300 at 50.
        var lower = LowerIndex(amount, ranges, except: upper);
        return Interpolate(amount, (At(ranges, lower), At(values, lower)), (At(ranges, upper), At(values, upper)));
    }

    private static int LowerIndex(int amount, int[] ranges, int except)
    {
        var lower = 0;
        for (var i = 0; i < ranges.Length; i++)
            if (i != except && ranges[i] <= amount && ranges[i] >= ranges[lower]) lower = i;

        return lower;
    }

    private static int UpperIndex(int amount, int[] ranges)
    {
        var upper = ranges.Length - 1;
        for (var i = 0; i < ranges.Length; i++)
            if (ranges[i] > amount && ranges[i] < ranges[upper]) upper = i;

        return upper;
    }

    /// <summary>
    /// Fractions round up, so a computed 2.1 costs 3.
    /// </summary>
    private static int Interpolate(int amount, (int Range, int Value) lower, (int Range, int Value) upper)
    {
        var t = (double)(amount - lower.Range) / (upper.Range - lower.Range);

        // A segment of no width makes t infinite or not a number; every peer must price those alike.
        return Math.Ceiling(t * upper.Value + lower.Value * (1 - t)) switch
        {
            double.NaN => 0,
            double.PositiveInfinity => int.MinValue,
            var price => (int)Math.Clamp(price, int.MinValue, int.MaxValue),
        };
    }

    /// <summary>
    /// Reading outside the array gives 0, so an empty table, for which UpperIndex returns -1, does
    /// not throw.
    /// </summary>
    private static int At(int[] array, int index) => index >= 0 && index < array.Length ? array[index] : 0;
}
