namespace Brantol.Kes.Content.World;

/// <summary>The plans of all the cities.</summary>
public static class Cities
{
    public static IReadOnlyList<CityPlan> All { get; } = [Maplewick.Plan, PortPelican.Plan, Sunspire.Plan, Tinselford.Plan];
}
