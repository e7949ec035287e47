using Brantol.Kes.Modules.Zones;

namespace Brantol.Kes.Game.Zones;

/// <summary>Takes the levels at which a look begins, and numbers those looks from zero.</summary>
public sealed class PhoneZoneLevelOverrideService : IZoneLevelOverrideService
{
    private int[] _thresholds = [];

    /// <summary>The index of the last of some ascending thresholds that a level has reached, or else 0.</summary>
    public static int FindThresholdIndex(int[] thresholds, int level)
    {
        var index = 0;
        while (index + 1 < thresholds.Length && thresholds[index + 1] <= level) index++;
        return index;
    }

    public void SetVisualOverrides(int[] overrideLevels) => _thresholds = [.. overrideLevels];

    public int FindFinalLevel(int originalLevel) => FindThresholdIndex(_thresholds, originalLevel);

    public void ClearVisualOverrides() => _thresholds = [];
}
