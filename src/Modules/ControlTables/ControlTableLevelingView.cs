using System.Globalization;
using Brantol.Engine.Rendering;

namespace Brantol.Kes.Modules.ControlTables;

/// <summary>The parts of a control table's look that tell which show it serves.</summary>
public sealed class ControlTableLevelingView : Component
{
    public required SpriteRenderer ShowIconRenderer { get; init; }
    public required WorldText ChairIndexLabel { get; init; }

    public void RefreshShowIcon(Sprite? sprite) => ShowIconRenderer.Sprite = sprite;

    public void RefreshChairIndex(int chairIndex) => ChairIndexLabel.Text = chairIndex.ToString(CultureInfo.InvariantCulture);
}
