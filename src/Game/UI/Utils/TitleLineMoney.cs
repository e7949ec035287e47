using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>Stretches a rule over the width between a title and the amount at its right.</summary>
public sealed class TitleLineMoney : UiComponent
{
    public required UiNode[] Rects { get; init; }
    public required UiNode Line { get; init; }
    public required UiNode RightRect { get; init; }

    protected override void OnUpdate()
    {
        var width = TitleLine.TOTAL_WIDTH;
        foreach (var rect in Rects) width -= rect.Width;
        Line.SizeDelta = Line.SizeDelta with { X = width };
        Line.AnchoredPosition = Line.AnchoredPosition with { X = -RightRect.Width };
    }
}
