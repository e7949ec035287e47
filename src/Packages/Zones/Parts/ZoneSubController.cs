namespace Brantol.Zones;

/// <summary>The base of every part of a zone.</summary>
public abstract class ZoneSubController(ZoneController zone)
{
    protected ZoneController Zone { get; } = zone;
}
