namespace Brantol.Kes.Modules.Zones;

/// <summary>Animates a zone's look.</summary>
public sealed class KesZoneAnimationView : AnimationViewBase<ZoneAnimationData>;
