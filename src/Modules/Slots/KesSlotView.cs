using Brantol.Zones;

namespace Brantol.Kes.Modules.Slots;

/// <summary>A place in a studio zone where one person stands, sits or works.</summary>
public sealed class KesSlotView : SlotView
{
    public KesSlotType SlotType { get; init; } = KesSlotType.Point;
    public bool IsRequiredForShow { get; init; }
    public KesSlotAnimationView? AnimationView { get; init; }

    public override int Type => (int)SlotType;
}
