/*
 * Collects the topmost node of each changed tree of layouts, which Flush then arranges from the
 * top down. A group sizes its children before they arrange their own. Changes made during a flush
 * wait for its next pass, until none are left.
 */
namespace Brantol.Engine.UI;

/// <summary>
/// Remembers which layouts are out of date, and works them out: all the widths first, since heights depend on them.
/// </summary>
internal sealed class LayoutQueue
{
    private const int MaxPasses = 32;

    private List<UiNode> _waiting = [];
    private List<UiNode> _working = [];
    private UiNode? _current;

    /// <summary>The size a node asks a layout for.</summary>
    public static float PreferredSize(UiNode node, Axis axis)
    {
        // The element's wish comes first, then an authored size, then the content; the minimum
        // applies last. With a wish of -1, no authored size, content of 18 and a minimum of 26,
        // the result is 26.
        var element = LayoutElement.Of(node);
        var size = element?.PreferredSize.Along(axis) ?? -1;
        if (size < 0) size = node.SizeDelta.Along(axis) is > 0 and var authored ? authored : ContentSize(node, axis);
        return MathF.Max(size, element?.MinSize.Along(axis) ?? 0);
    }

    public static bool HasFixedSize(UiNode node, Axis axis) =>
        node.SizeDelta.Along(axis) > 0 || LayoutElement.Of(node)?.PreferredSize.Along(axis) >= 0;

    public static float ContentSize(UiNode node, Axis axis) =>
        LayoutGroup.Of(node)?.Measure(axis) ?? (node.Graphic as Label)?.Measure(axis) ?? 0;

    public void Add(UiNode node)
    {
        var root = RootOf(node);
        if (root.IsQueuedForLayout || (LayoutGroup.Of(root) is null && ContentFitter.Of(root) is null)) return;

        root.IsQueuedForLayout = true;
        _waiting.Add(root);
    }

    /// <summary>Like <see cref="Add"/>, unless it is the running layout itself that resized the node.</summary>
    public void AddResized(UiNode node)
    {
        // The running layout goes on to arrange what it resizes, so queuing its own root again
        // could keep it from settling. A node under another root still needs a pass.
        if (_current is null || RootOf(node) != _current) Add(node);
    }

    public void Flush()
    {
        for (var pass = 0; _waiting.Count > 0; pass++)
        {
            if (pass == MaxPasses) throw new InvalidOperationException($"The layout of '{_waiting[0].Name}' does not settle.");

            (_waiting, _working) = (_working, _waiting);
            foreach (var root in _working)
            {
                // Cleared before arranging, so that a change made meanwhile can queue this root
                // again.
                root.IsQueuedForLayout = false;
                if (!root.ActiveInHierarchy) continue;

                // Looked up again, as the tree may have changed since the node was queued.
                _current = RootOf(root);
                Arrange(_current, Axis.Horizontal);
                Arrange(_current, Axis.Vertical);
            }

            _current = null;
            _working.Clear();
        }
    }

    private static UiNode RootOf(UiNode node)
    {
        while (node.Parent is UiNode parent && LayoutGroup.Of(parent) is not null && LayoutGroup.TakesPart(node)) node = parent;
        return node;
    }

    private void Arrange(UiNode node, Axis axis)
    {
        // Only the root fits itself; nodes below it are sized by the group above them.
        if (node == _current && ContentFitter.Of(node)?.Fits(axis) == true)
            node.Resize(axis, MathF.Max(ContentSize(node, axis), LayoutElement.Of(node)?.MinSize.Along(axis) ?? 0));

        if (LayoutGroup.Of(node) is not { } group) return;

        group.Arrange(axis);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is UiNode child && LayoutGroup.TakesPart(child)) Arrange(child, axis);
        }
    }
}
