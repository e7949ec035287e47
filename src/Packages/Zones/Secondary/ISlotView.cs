namespace Brantol.Zones.Secondary;

/// <summary>A slot in the scene.</summary>
public interface ISlotView
{
    /// <summary>The kind of slot, as the game numbers them.</summary>
    int Type { get; }

    Vector3 Position { get; }
    Quaternion Rotation { get; }

    /// <summary>The slot that must be in use before this one can be.</summary>
    ISlotView? SlotDependency { get; }
}
