using Brantol.Zones.Secondary;

namespace Brantol.Kes.Modules.Zones;

/// <summary>The tuning that all studio zones share.</summary>
public sealed class KesZoneSettings : IZoneSettings
{
    public float[] BuildSpeedFactors { get; init; } = [1];
}
