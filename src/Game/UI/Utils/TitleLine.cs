using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>Stretches a rule over the width that a title leaves.</summary>
public sealed class TitleLine : UiComponent
{
    public const float TOTAL_WIDTH = 1006;

    public required UiNode Label { get; init; }
    public required UiNode Line { get; init; }

    protected override void OnUpdate() => Line.SizeDelta = Line.SizeDelta with { X = TOTAL_WIDTH - Label.Width };
}
