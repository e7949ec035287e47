using Brantol.Kes.Modules.Utils.Animation.Views;

namespace Brantol.Kes.Modules.Slots;

/// <summary>The clips of one animation state of a slot.</summary>
public sealed class SlotAnimationData : AnimationViewData;
