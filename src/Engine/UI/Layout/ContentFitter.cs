namespace Brantol.Engine.UI;

/// <summary>Sizes a node that no layout sizes to its own text or laid-out children.</summary>
public sealed class ContentFitter : LayoutComponent
{
    public bool FitsWidth { get; set => SetLayoutValue(ref field, value); }
    public bool FitsHeight { get; set => SetLayoutValue(ref field, value); }

    internal static ContentFitter? Of(UiNode node) => node.Get<ContentFitter>() is { Enabled: true } fitter ? fitter : null;

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? FitsWidth : FitsHeight;
}
