namespace Brantol.Zones.Secondary;

/// <summary>The tuning that all zones share.</summary>
public interface IZoneSettings
{
    /// <summary>The speed of a build at each speed level. Builds start at the first.</summary>
    float[] BuildSpeedFactors { get; }
}
