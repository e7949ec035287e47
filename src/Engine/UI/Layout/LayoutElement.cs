namespace Brantol.Engine.UI;

/// <summary>Tells the layout above a node how to treat it.</summary>
public sealed class LayoutElement : LayoutComponent
{
    /// <summary>The size asked for. A negative side leaves it to the node.</summary>
    public Vector2 PreferredSize { get; set => SetLayoutValue(ref field, value); } = new(-1);

    public Vector2 MinSize { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Its share of the room that a row or column has left after the children that do not grow.</summary>
    public float Grow { get; set => SetLayoutValue(ref field, value); }

    public bool IgnoreLayout
    {
        get;
        set
        {
            if (SetLayoutValue(ref field, value) && IsOnNode) (Node.Parent as UiNode)?.InvalidateLayout();
        }
    }

    internal static LayoutElement? Of(UiNode node) => node.Get<LayoutElement>() is { Enabled: true } element ? element : null;
}
