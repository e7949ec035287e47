namespace Brantol.Kes.Modules.Zones;

/// <summary>Marks a node of a look that shows only while the zone is broken.</summary>
public sealed class KesZoneBreakEffect : Component;
