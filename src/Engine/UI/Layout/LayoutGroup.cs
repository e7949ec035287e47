/*
 * Gathers the children that take part and has the subclass measure or arrange them, one axis at a
 * time, within the padding. LayoutQueue drives both: it measures where a size depends on content,
 * and arranges from the top down.
 */
namespace Brantol.Engine.UI;

/// <summary>Places and sizes a node's active children.</summary>
public abstract class LayoutGroup : LayoutComponent
{
    /// <summary>
    /// Refilled by each Measure and Arrange, so a subclass must not hold on to it. Nested groups
    /// each fill their own.
    /// </summary>
    private readonly List<UiNode> _members = [];

    public Insets Padding { get; set => SetLayoutValue(ref field, value); }

    internal static LayoutGroup? Of(UiNode node) => node.Get<LayoutGroup>() is { Enabled: true } group ? group : null;

    internal static bool TakesPart(UiNode child) => child.ActiveSelf && LayoutElement.Of(child) is not { IgnoreLayout: true };

    internal float Measure(Axis axis) => Padding.Along(axis) + Measure(axis, Members());

    internal void Arrange(Axis axis) => Arrange(axis, Members(), Padding.Leading(axis), Room(axis));

    private protected float Room(Axis axis) => Rect.Size.Along(axis) - Padding.Along(axis);

    private protected abstract float Measure(Axis axis, List<UiNode> members);

    private protected abstract void Arrange(Axis axis, List<UiNode> members, float start, float room);

    private List<UiNode> Members()
    {
        _members.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is UiNode child && TakesPart(child)) _members.Add(child);
        }

        return _members;
    }
}
