namespace Brantol.Engine.UI;

/// <summary>Questions about the whole of the UI.</summary>
public static class Ui
{
    /// <summary>What text is measured with. A host that draws text sets its own before the first scene.</summary>
    public static ITextMetrics TextMetrics
    {
        get => UiSystem.Current.Metrics;
        set => UiSystem.Current.Metrics = value;
    }

    /// <summary>Lays out now what would otherwise wait for the end of the frame.</summary>
    public static void SettleLayout() => UiSystem.Current.Update();

    /// <summary>The front-most element that takes the pointer at a screen point.</summary>
    public static UiNode? HitTest(Vector2 screenPoint)
    {
        var canvases = UiSystem.Current.SortCanvases();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!canvas.SortsItself || !CanvasGroup.LetsHitsReach(canvas.Rect)) continue;
            if (HitTest(canvas.Rect, canvas.Rect.ToScreen, screenPoint) is { } hit) return hit;
        }

        return null;
    }

    private static UiNode? HitTest(UiNode node, in Matrix3x2 toScreen, Vector2 point)
    {
        if (node.Group is { Enabled: true, BlocksHits: false }) return null;

        var graphic = node.Graphic is { Enabled: true, IsHitTarget: true };
        var inside = (graphic || node.ClipsChildren)
            && Matrix3x2.Invert(toScreen, out var toLocal)
            && node.Rect.Contains(Vector2.Transform(point, toLocal));
        if (node.ClipsChildren && !inside) return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is not UiNode { IsPartOfParentCanvas: true } child) continue;
            if (HitTest(child, child.ToParent * toScreen, point) is { } hit) return hit;
        }

        return graphic && inside ? node : null;
    }
}
