using System.Runtime.InteropServices;
using Brantol.Engine.Rendering;

namespace Brantol.Engine.UI;

/// <summary>Flattens the canvases into what a host paints, from back to front. Keep one and use it for every frame.</summary>
public sealed class DrawList
{
    // Shadows and overhanging text reach a little outside their rectangle.
    private const float CullMargin = 64;

    private readonly List<DrawCommand> _commands = [];
    private readonly Billboards _billboards = new();

    /// <summary>The UI as it stands. The result holds until the next call.</summary>
    public ReadOnlySpan<DrawCommand> Collect()
    {
        Ui.SettleLayout();
        _commands.Clear();
        _billboards.Draw(this);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var canvas in UiSystem.Current.SortCanvases())
        {
            if (canvas.SortsItself)
                Collect(canvas.Rect, canvas.Rect.ToScreen, screen, CanvasGroup.AlphaOf(canvas.Node.Parent), canvas.ScaleFactor);
        }

        return CollectionsMarshal.AsSpan(_commands);
    }

    internal void Add(in DrawCommand command) => _commands.Add(command);

    private void Collect(UiNode node, in Matrix3x2 toScreen, Rect clip, float alpha, float scale)
    {
        if (node.Group is { Enabled: true } group) alpha *= group.Alpha;
        if (alpha <= 0) return;

        var bounds = node.Rect.Transformed(toScreen);
        if (node.Graphic is { Enabled: true, Alpha: > 0 } graphic
            && (graphic is UiParticles || bounds.Expanded(CullMargin * scale).Overlaps(clip)))
        {
            var color = graphic.Color with { A = MathF.Min(1, graphic.Alpha) * alpha };
            var placed = new DrawCommand { ToScreen = toScreen, CanvasScale = scale, Rect = node.Rect, Clip = clip };
            graphic.Draw(this, placed with { Color = color });
        }

        if (node.ClipsChildren)
        {
            if (!bounds.Overlaps(clip)) return;

            clip = clip.Intersection(bounds);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is UiNode { IsPartOfParentCanvas: true } child)
                Collect(child, child.ToParent * toScreen, clip, alpha, scale);
        }
    }
}
