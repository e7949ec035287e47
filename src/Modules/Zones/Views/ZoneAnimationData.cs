using Brantol.Kes.Modules.Utils.Animation.Views;

namespace Brantol.Kes.Modules.Zones;

/// <summary>The clips of one animation state of a zone.</summary>
public sealed class ZoneAnimationData : AnimationViewData;
