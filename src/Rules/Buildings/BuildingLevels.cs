namespace brantol.buildings;

/// <summary>An amount of a resource.</summary>
internal readonly record struct Amount(string Resource, int Value);

/// <summary>What it takes to construct one level of a template, and the experience it gives.</summary>
internal readonly record struct Construction(Amount First, Amount Second, int Duration, int Experience);

/// <summary>What one level of a template produces in an hour and how much of it that level holds.</summary>
internal readonly record struct Output(string Resource, int Rate, int Storage);

/// <summary>Reads one level across a template's parallel arrays; null when one of them lacks the entry.</summary>
internal static class BuildingLevels
{
    public static Construction? ConstructionAt(this BuildingStaticModel template, int level) =>
        template.build_resource_1.Has(level) && template.build_cost_1.Has(level)
        && template.build_resource_2.Has(level) && template.build_cost_2.Has(level)
        && template.build_duration.Has(level) && template.experience_reward.Has(level)
            ? new Construction(
                new Amount(template.build_resource_1[level], template.build_cost_1[level]),
                new Amount(template.build_resource_2[level], template.build_cost_2[level]),
                template.build_duration[level],
                template.experience_reward[level])
            : null;

    public static Output? OutputAt(this BuildingStaticModel template, int level)
    {
        var index = template.resource_production.Clamp(level);
        return template.resource_production.Has(index) && template.resource_produced.Has(index)
            && template.resource_storage.Has(index)
            ? new Output(template.resource_produced[index], template.resource_production[index], template.resource_storage[index])
            : null;
    }

    /// <summary>What a level has room for, whether or not it produces.</summary>
    public static Amount? StorageAt(this BuildingStaticModel template, int level)
    {
        var index = template.resource_storage.Clamp(level);
        return template.resource_storage.Has(index) && template.resource_produced.Has(index)
            ? new Amount(template.resource_produced[index], template.resource_storage[index])
            : null;
    }

    public static bool Has<T>(this T[] entries, int level) => level >= 0 && level < entries.Length;

    public static int Clamp<T>(this T[] entries, int level) => Math.Max(0, Math.Min(level, entries.Length - 1));

    public static int ClampedEntry(this int[]? entries, int level) => entries is [_, ..] ? entries[entries.Clamp(level)] : 0;
}
