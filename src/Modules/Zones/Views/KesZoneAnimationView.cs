using Brantol.Kes.Modules.Utils.Animation.Views;

namespace Brantol.Kes.Modules.Zones;

/// <summary>Animates a zone's look.</summary>
public sealed class KesZoneAnimationView : AnimationViewBase<ZoneAnimationData>;
