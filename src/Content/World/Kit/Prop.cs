using Brantol.Kes.Modules.Slots;

namespace Brantol.Kes.Content.World;

/// <summary>
/// A piece of furniture in all its looks, facing +Z. The floor that it blocks is that of its grandest look, and its slots never
/// move, so an upgrade traps and displaces nobody.
/// </summary>
public sealed record Prop(PropKind Kind, Action<MeshBuilder, PropLook> Draw, params Patch[] Blocks)
{
    private const float QueueSpacing = 0.6f;

    public Spot[] Spots { get; init; } = [];

    /// <summary>How many can wait, in a line that runs from the first slot towards +Z.</summary>
    public int QueuePlaces { get; init; }

    /// <summary>Draws one of a machine's three shelves of goods, which empty from the last to the first.</summary>
    public Action<MeshBuilder, int>? Stock { get; init; }

    public MovingPart? Moving { get; init; }

    public bool CanBreak => Spots.Any(spot => spot.Type == KesSlotType.ForRepairing);

    public Patch Outline => Blocks.Aggregate((all, block) => all.Including(block));

    /// <summary>The queue's places, head first, and then its entry.</summary>
    public IEnumerable<Vector3> QueuePoints => Enumerable.Range(1, QueuePlaces > 0 ? QueuePlaces + 1 : 0)
        .Select(place => Spots[0].Position + Vector3.UnitZ * (0.15f + place * QueueSpacing));
}
