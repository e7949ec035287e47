/*
 * Extends the general slot with its owner typed as a studio zone and with an animation part that
 * looks up its view through this slot.
 */
using Brantol.Kes.Modules.Zones;
using Brantol.Zones;
using Brantol.Zones.Secondary;

namespace Brantol.Kes.Modules.Slots;

/// <summary>A slot of a studio zone, which may have an animation of its own.</summary>
public sealed class KesSlotController : SlotController
{
    public KesSlotController(
        KesSlotAnimationSubController.Factory animationFactory,
        KesZoneController ownerZone,
        SlotModel model,
        ISlotEventsListener listener)
        : base(ownerZone, model, listener)
    {
        // Set before the animation part is created, because that part receives this slot while it
        // is still being constructed.
        KesOwnerZone = ownerZone;
        Animation = animationFactory.Create(this);
    }

    public KesZoneController KesOwnerZone { get; }
    public KesSlotAnimationSubController Animation { get; }

    public sealed class Factory : Factory<KesZoneController, SlotModel, KesSlotController>;
}
