using Brantol.Kes.Modules.Utils.Animation.Views;

namespace Brantol.Kes.Modules.Slots;

/// <summary>Animates what belongs to one slot.</summary>
public sealed class KesSlotAnimationView : AnimationViewBase<SlotAnimationData>;
