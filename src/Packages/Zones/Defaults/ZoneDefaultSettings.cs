namespace Brantol.Zones.Secondary;

/// <summary>Zone settings under which, unless changed, a build stands still until it is sped up.</summary>
public sealed class ZoneDefaultSettings : IZoneSettings
{
    public float[] BuildSpeedFactors { get; init; } = [0, 1];
}
