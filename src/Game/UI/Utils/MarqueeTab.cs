using Brantol.Engine.UI;

namespace Brantol.Kes.Game.UI;

/// <summary>One text of a marquee.</summary>
public sealed class MarqueeTab : UiComponent
{
    public required Label Label { get; init; }
}
