using Brantol.Zones;

namespace Brantol.Kes.Modules.Slots;

/// <summary>A place in a studio zone where one person stands, sits or works.</summary>
public sealed class KesSlotView : SlotView
{
    public KesSlotType SlotType { get; init; } = KesSlotType.Point;
    public bool IsRequiredForShow { get; init; }
    public KesSlotAnimationView? AnimationView { get; init; }

    public override int Type => (int)SlotType;

    /// <summary>Only a plain point may stand for a place elsewhere, so any other type drops its remote point.</summary>
    public void OnTypeChanged(KesSlotType slotType)
    {
        if (slotType != KesSlotType.Point) OnIsRemoveChanged(false);
    }
}
