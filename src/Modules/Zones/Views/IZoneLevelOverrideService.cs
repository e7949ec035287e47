namespace Brantol.Kes.Modules.Zones;

/// <summary>Chooses the number of the look that a zone shows at each level.</summary>
public interface IZoneLevelOverrideService
{
    void SetVisualOverrides(int[] overrideLevels);

    int FindFinalLevel(int originalLevel);

    void ClearVisualOverrides();
}
