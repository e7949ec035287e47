using Brantol.Zones.Secondary;

namespace Brantol.Zones;

/// <summary>A slot of the default zone view. A game gives it its kinds.</summary>
public abstract class SlotView : Component, ISlotView
{
    public abstract int Type { get; }

    public bool HasAnimationAssociated { get; init; }
    public string AnimationName { get; init; } = "defaultAnimation";
    public Node? RemotePoint { get; set; }
    public ISlotView? SlotDependency { get; set; }

    public bool IsRemote => RemotePoint is not null;
    public bool DependsOnAnotherSlot => SlotDependency is not null;
    public Vector3 Position => Node.Position;
    public Quaternion Rotation => Node.Rotation;
    public Node Transform => Node;

    /// <summary>Adds a remote point one unit in front of the slot, or takes it away.</summary>
    public void OnIsRemoveChanged(bool isRemote)
    {
        if (isRemote == IsRemote) return;

        RemotePoint?.Destroy();
        RemotePoint = isRemote ? (Node.Parent ?? Node).AddChild($"{Node.Name}_RemotePoint") : null;
        RemotePoint?.Position = Position + Node.Forward;
    }
}
