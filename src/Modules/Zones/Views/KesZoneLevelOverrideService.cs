using Brantol.Zones;

namespace Brantol.Kes.Modules.Zones;

/// <summary>Takes the looks of levels 1, 2 and so on from a list; beyond its end, each level shows the next look.</summary>
public sealed class KesZoneLevelOverrideService : IZoneLevelOverrideService
{
    private readonly ZoneLevelOverrideService _overrides = new();

    public void SetVisualOverrides(int[] overrideLevels) => _overrides.Add(overrideLevels);

    public int FindFinalLevel(int originalLevel) => _overrides.FindFinalLevel(originalLevel);

    public void ClearVisualOverrides() => _overrides.Clear();
}
